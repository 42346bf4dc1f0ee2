/*
 * Keeps each layer as one bit of an immutable int, so combining layers yields a new mask.
 */
namespace ArcadeDozen.Runtime;

/// <summary>A set of layers (0-31) as bits; queries and cameras filter by it.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask Everything = new(-1);

    /// <summary>
    /// Layer 31 is the sign bit, hence != 0 rather than &gt; 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public static LayerMask Of(params int[] layers)
    {
        int bits = 0;
        foreach (int layer in layers)
        {
            // Int shifts use only the count's low five bits: unchecked, 32 would set layer 0.
            Layers.CheckRange(layer);
            bits |= 1 << layer;
        }
        return new LayerMask(bits);
    }

    public LayerMask With(int layer) => new(Bits | (1 << layer));

    public override string ToString() => $"LayerMask(0x{Bits:x8})";
}
