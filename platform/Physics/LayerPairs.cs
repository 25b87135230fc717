/*
 * Keeps a 32 by 32 bit matrix in which Set writes both mirrored bits, so Contains reads one row
 * whatever the argument order.
 */
namespace Calmly.Platform;

/// <summary>A symmetric set of layer pairs (layers 0 to 31), one bit per pair.</summary>
internal sealed class LayerPairs
{
    readonly uint[] rows = new uint[32];

    public void Set(int a, int b, bool on)
    {
        if (a is < 0 or > 31 || b is < 0 or > 31) throw new ArgumentOutOfRangeException(a is < 0 or > 31 ? nameof(a) : nameof(b), "layers run from 0 to 31");
        // Set(2, 5, true) sets bit 5 of row 2 and bit 2 of row 5.
        if (on) { rows[a] |= 1u << b; rows[b] |= 1u << a; }
        else { rows[a] &= ~(1u << b); rows[b] &= ~(1u << a); }
    }

    public void Clear() => Array.Clear(rows);

    /// <summary>
    /// Layers out of range give false instead of throwing; unchecked, a shift by 32 would wrap to
    /// bit 0.
    /// </summary>
    public bool Contains(int a, int b) => a is >= 0 and < 32 && b is >= 0 and < 32 && (rows[a] & (1u << b)) != 0;
}
