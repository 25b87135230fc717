namespace Calmly.Desktop.Rendering;

/// <summary>
/// A 64-bit hash (FNV-1a) that is the same in every process, for naming cache files. Not a cryptographic hash: the
/// files it names are checked whole when read, and a launch spares itself loading a cryptography library for it.
/// </summary>
static class StableHash
{
    /// <summary>Sixteen lower-case hex digits.</summary>
    public static string Of(string text)
    {
        ulong hash = 14695981039346656037;
        foreach (char c in text)
        {
            hash = (hash ^ (byte)c) * 1099511628211;
            hash = (hash ^ (byte)(c >> 8)) * 1099511628211;
        }
        return hash.ToString("x16");
    }
}
