using System.Runtime.CompilerServices;

namespace ArcadeDozen.Runtime;

public enum TextAlign { Left, Center, Right }

/// <summary>
/// A text in a UI rectangle; a disabled label is not drawn. Size in reference pixels.
/// Fixed texts are set through <see cref="Text"/>; numbers that change in play through
/// <see cref="SetText"/>, which formats into the label's own buffer so a score or a clock costs
/// no string per change. Drawing reads <see cref="Chars"/>, never <see cref="Text"/>.
/// </summary>
public sealed class TextLabel : Component
{
    // Room for a score line in both buffers from the start: a label's first texts in play (a
    // game-over card, a points pop-up) would otherwise make its buffers then.
    private const int FirstCapacity = 32;

    // The shown characters are _text when it is set, else _chars[.._length]. SetText formats into
    // _spare and swaps it in only when the characters differ, so an unchanged text keeps its string.
    private string? _text = "";
    private char[] _chars = new char[FirstCapacity];
    private char[] _spare = new char[FirstCapacity];
    private int _length;

    /// <summary>The text as a string, made on first read after a <see cref="SetText"/> and kept until the next change.</summary>
    public string Text
    {
        get => _text ??= new string(_chars, 0, _length);
        set
        {
            ArgumentNullException.ThrowIfNull(value, nameof(Text));
            if (Chars.SequenceEqual(value))
            {
                _text ??= value;
                return;
            }
            _text = value;
            Version++;
        }
    }

    /// <summary>The shown characters, valid until the text changes.</summary>
    public ReadOnlySpan<char> Chars => _text is not null ? _text.AsSpan() : _chars.AsSpan(0, _length);

    /// <summary>Goes up by one at every change of the characters, so drawing can keep work done for a text.</summary>
    public int Version { get; private set; }

    public float FontSize { get; set; } = 40f;
    public Color32 Color { get; set; } = Color32.White;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Vertical placement in the rectangle: 0 top, 0.5 middle, 1 bottom.</summary>
    public float VerticalAlign { get; set; } = 0.5f;

    /// <summary>Break lines at word boundaries to fit the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>A drop shadow one pixel step down-right; clear for none.</summary>
    public Color32 Shadow { get; set; } = new(0, 0, 0, 160);

    /// <summary>
    /// Sets the text from an interpolated string without making one: <c>label.SetText($"SCORE: {score}")</c>
    /// shows exactly what <c>$"SCORE: {score}"</c> would. Only growing the buffer allocates.
    /// </summary>
    public void SetText([InterpolatedStringHandlerArgument("")] ref LabelTextHandler text)
    {
        if (text.Buffer.AsSpan(0, text.Length).SequenceEqual(Chars)) return;
        _spare = _chars;
        _chars = text.Buffer;
        _length = text.Length;
        _text = null;
        Version++;
    }

    /// <summary>
    /// Makes room ahead for texts of up to <paramref name="length"/> characters, so a label whose
    /// number changes in play grows no buffer then, not even at its first change.
    /// </summary>
    public void Reserve(int length)
    {
        if (_spare.Length < length) _spare = new char[length];
        if (_chars.Length >= length) return;
        var grown = new char[length];
        _chars.AsSpan(0, _length).CopyTo(grown);
        _chars = grown;
    }

    /// <summary>
    /// The buffer a <see cref="LabelTextHandler"/> writes into: the spare one when it holds at least
    /// <paramref name="needed"/>, else a new one of at least <paramref name="wanted"/>.
    /// </summary>
    internal char[] Spare(int needed, int wanted)
    {
        if (_spare.Length < needed) _spare = new char[Math.Max(Math.Max(needed, wanted), Math.Max(FirstCapacity, _spare.Length * 2))];
        return _spare;
    }

    public override string ToString() => $"TextLabel '{Name}': \"{Chars}\"";
}
