namespace Calmly.Desktop.Rendering;

/// <summary>
/// The pictures a renderer holds on the GPU: their bytes (mipmaps included) and how many there are, and how many of
/// the open scene's pictures are still being made to be uploaded.
/// </summary>
public readonly record struct PictureMemory(long Bytes, int Count, int Waiting);
