using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace ArcadeDozen.Shell;

/// <summary>
/// Reads the two save records with the safe NRBF decoder, which only parses records and never
/// creates objects of the types a file names. The root is recognised by its class name and the
/// members by name and value type; anything else is "not read" rather than an exception.
/// </summary>
public static class SaveFileReader
{
    /// <summary>
    /// A save file is a few hundred bytes. Anything much larger is not ours, and refusing it up front
    /// keeps a stray huge file from being parsed at all.
    /// </summary>
    internal const long MaxFileBytes = 1 << 20;

    // Kept explicit: reassembling truncated type names is the decoder's one option that costs
    // work in proportion to hostile input. The decoder checks declared array and string lengths
    // against the bytes actually present, so a huge length in a small file allocates nothing large.
    private static readonly PayloadOptions DecoderOptions = new() { UndoTruncatedTypeNames = false };

    public static bool TryReadOptions(Stream file, [NotNullWhen(true)] out OptionsData? options)
    {
        options = TryRead(file, "OptionsData", ToOptions);
        return options is not null;
    }

    public static bool TryReadScores(Stream file, [NotNullWhen(true)] out ScoreData? scores)
    {
        scores = TryRead(file, "ScoreData", ToScores);
        return scores is not null;
    }

    private static T? TryRead<T>(Stream file, string className, Func<ClassRecord, T?> convert) where T : class
    {
        try
        {
            if (file.CanSeek && file.Length - file.Position > MaxFileBytes)
                return null;
            SerializationRecord root = NrbfDecoder.Decode(file, DecoderOptions, leaveOpen: true);
            return root is ClassRecord record && record.TypeName.FullName == className ? convert(record) : null;
        }
        // The decoder's documented failures for bad input; IOException also covers a disk read
        // error and EndOfStreamException (a truncated file).
        // Member references are resolved only when a member is read, so a dangling one surfaces
        // as a SerializationException from the member access inside this block too.
        catch (Exception e) when (e is SerializationException or NotSupportedException
                                      or IOException or DecoderFallbackException)
        {
            return null;
        }
    }

    private static OptionsData? ToOptions(ClassRecord root)
    {
        if (!TryGet(root, "activeLanguage", out string? activeLanguage, nullAllowed: true)
            || !TryGet(root, "activeRegion", out string? activeRegion, nullAllowed: true)
            || !TryGet(root, "firstTimeLanguage", out bool firstTimeLanguage)
            || !TryGet(root, "gameVolume", out int gameVolume))
            return null;

        return new OptionsData
        {
            activeLanguage = activeLanguage,
            activeRegion = activeRegion,
            firstTimeLanguage = firstTimeLanguage,
            gameVolume = gameVolume,
        };
    }

    private static ScoreData? ToScores(ClassRecord root)
    {
        var scores = new ScoreData();
        foreach (ScoreSlot slot in ScoreSlots.All)
        {
            if (slot.IsPair)
            {
                if (!TryGetPair(root, slot.Member, out int[]? pair)) return null;
                slot.FilePair!(scores) = pair;
            }
            else
            {
                if (!TryGet(root, slot.Member, out int number)) return null;
                slot.FileNumber!(scores) = number;
            }
        }
        return scores;
    }

    /// <summary>Reads a member whose stored value is exactly of type <typeparamref name="T"/>.</summary>
    private static bool TryGet<T>(ClassRecord root, string member, out T value, bool nullAllowed = false)
    {
        value = default!;
        if (!root.HasMember(member))
            return false;
        switch (root.GetRawValue(member))
        {
            case T typed:
                value = typed;
                return true;
            case null:
                return nullAllowed;
            default:
                return false;
        }
    }

    /// <summary>
    /// Reads a pair array. Fewer than two elements is refused: the games read elements 0 and 1.
    /// Longer arrays are kept whole.
    /// </summary>
    private static bool TryGetPair(ClassRecord root, string member, [NotNullWhen(true)] out int[]? pair)
    {
        pair = null;
        if (!TryGet(root, member, out SZArrayRecord<int> array) || array.Length < 2)
            return false;
        pair = array.GetArray();
        return true;
    }
}
