using System.Runtime.CompilerServices;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Writes an interpolated string straight into a <see cref="TextLabel"/>'s buffer, for
/// <see cref="TextLabel.SetText"/>. Values format as string interpolation formats them (current
/// culture, the same format strings), so the characters match the string the old way made.
/// Only span-formattable values are taken: anything else would need a string of its own.
/// </summary>
[InterpolatedStringHandler]
public ref struct LabelTextHandler
{
    // A new buffer guesses this much per value; TryFormat tells when a value needs more and the
    // buffer grows. A buffer already there is used while the text fits it.
    private const int GuessPerValue = 11;

    private readonly TextLabel _label;
    private char[] _buffer;
    private int _length;

    public LabelTextHandler(int literalLength, int formattedCount, TextLabel label)
    {
        _label = label;
        _buffer = label.Spare(literalLength + formattedCount, literalLength + formattedCount * GuessPerValue);
        _length = 0;
    }

    internal readonly char[] Buffer => _buffer;
    internal readonly int Length => _length;

    public void AppendLiteral(string value) => AppendFormatted(value.AsSpan());

    public void AppendFormatted(string? value) => AppendFormatted(value.AsSpan());

    public void AppendFormatted(ReadOnlySpan<char> value)
    {
        if (_buffer.Length - _length < value.Length) Grow(value.Length);
        value.CopyTo(_buffer.AsSpan(_length));
        _length += value.Length;
    }

    public void AppendFormatted<T>(T value, string? format = null) where T : ISpanFormattable
    {
        int written;
        while (!value.TryFormat(_buffer.AsSpan(_length), out written, format, null)) Grow(1);
        _length += written;
    }

    // At least double, so a value that still does not fit after one try soon does.
    private void Grow(int atLeast)
    {
        int length = Math.Max(_length + atLeast, _buffer.Length * 2);
        char[] grown = _label.Spare(length, length);
        _buffer.AsSpan(0, _length).CopyTo(grown);
        _buffer = grown;
    }
}
