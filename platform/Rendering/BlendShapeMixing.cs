using System.Numerics;

namespace Calmly.Platform;

/// <summary>The arithmetic of mixing blend shapes, over spans so that nothing is allocated.</summary>
internal static class BlendShapeMixing
{
    /// <summary>Adds <paramref name="share"/> of each delta to its vector; deltas beyond the target (or missing) are ignored.</summary>
    public static void Add(Span<Vector3> target, ReadOnlySpan<Vector3> deltas, float share)
    {
        int n = Math.Min(target.Length, deltas.Length);
        for (int i = 0; i < n; i++) target[i] += deltas[i] * share;
    }

    /// <summary>Makes every vector unit length; a zero vector stays as it is.</summary>
    public static void Normalise(Span<Vector3> vectors)
    {
        for (int i = 0; i < vectors.Length; i++)
        {
            float length = vectors[i].Length();
            if (length > 1e-12f) vectors[i] /= length;
        }
    }
}
