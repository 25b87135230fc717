namespace Calmly.Desktop.Rendering;

/// <summary>
/// One letter of the font atlas, in atlas pixels: where its picture sits from the pen (left, and down from
/// the top of the line), its size, its place in the atlas texture, and how far the pen moves on.
/// </summary>
readonly record struct Glyph(float OffsetX, float OffsetY, float Width, float Height, float U0, float V0, float U1, float V1, float Advance)
{
    public bool Visible => Width > 0f && Height > 0f;
}
