using System.Text;

namespace ArcadeDozen.Shell;

/// <summary>
/// Writes the few MS-NRBF records the two save files use, each exactly as the format lays it out:
/// little-endian integers and strings prefixed with their UTF-8 byte length as a 7-bit varint
/// (which is what <see cref="BinaryWriter.Write(string)"/> produces). One writer can lay out one
/// file after another in the same buffer, so a store that saves often allocates nothing for it.
/// </summary>
internal sealed class NrbfRecordWriter : IDisposable
{
    // Record type codes.
    private const byte SerializedStreamHeader = 0;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte BinaryObjectString = 6;
    private const byte MemberReference = 9;
    private const byte ObjectNull = 10;
    private const byte MessageEnd = 11;
    private const byte BinaryLibrary = 12;
    private const byte ArraySinglePrimitive = 15;

    // Primitive type code of a 32-bit integer.
    private const byte Int32Type = 8;

    // Either save file fits in this (the scores file is about 300 bytes), so the first save of a
    // run does not grow the buffer in its game-over frame.
    private readonly MemoryStream buffer = new(1024);
    private readonly BinaryWriter writer;

    public NrbfRecordWriter() => writer = new BinaryWriter(buffer, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false), leaveOpen: true);

    /// <summary>Starts a new file at the start of the buffer; what <see cref="Finish"/> handed out before is overwritten.</summary>
    public void Restart() => buffer.SetLength(0);

    public void Header(int rootId)
    {
        writer.Write(SerializedStreamHeader);
        writer.Write(rootId);
        writer.Write(-1); // header id: no headers follow
        writer.Write(1);  // major version
        writer.Write(0);  // minor version
    }

    public void Library(int libraryId, string name)
    {
        writer.Write(BinaryLibrary);
        writer.Write(libraryId);
        writer.Write(name);
    }

    /// <summary>
    /// Opens a class record; <paramref name="extraTypeInfo"/> holds, in member order, the primitive
    /// type code of each member whose binary type needs one (Primitive and PrimitiveArray).
    /// </summary>
    public void ClassWithMembersAndTypesStart(
        int objectId, string className, ReadOnlySpan<string> memberNames,
        ReadOnlySpan<byte> binaryTypes, ReadOnlySpan<byte> extraTypeInfo, int libraryId)
    {
        writer.Write(ClassWithMembersAndTypes);
        writer.Write(objectId);
        writer.Write(className);
        writer.Write(memberNames.Length);
        foreach (string name in memberNames)
            writer.Write(name);
        writer.Write(binaryTypes);
        writer.Write(extraTypeInfo);
        writer.Write(libraryId);
    }

    /// <summary>A string member value: a string record, or the null record for a null string.</summary>
    public void StringOrNull(int objectId, string? value)
    {
        if (value is null)
        {
            writer.Write(ObjectNull);
            return;
        }
        writer.Write(BinaryObjectString);
        writer.Write(objectId);
        writer.Write(value);
    }

    public void Reference(int objectId)
    {
        writer.Write(MemberReference);
        writer.Write(objectId);
    }

    public void Int32Array(int objectId, int[] values)
    {
        writer.Write(ArraySinglePrimitive);
        writer.Write(objectId);
        writer.Write(values.Length);
        writer.Write(Int32Type);
        foreach (int value in values)
            writer.Write(value);
    }

    public void Value(bool value) => writer.Write(value);

    public void Value(int value) => writer.Write(value);

    /// <summary>Ends the file; the bytes are a view of the buffer, valid until the next <see cref="Restart"/>.</summary>
    public ReadOnlySpan<byte> Finish()
    {
        writer.Write(MessageEnd);
        writer.Flush();
        return buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
    }

    /// <summary>Ends the file and copies it out.</summary>
    public byte[] End() => Finish().ToArray();

    public void Dispose() => writer.Dispose();
}
