using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Draws the UI canvases over the world, in sorting order, each one's graphics in the order of
/// <see cref="UiTree.Collect"/>: images (a sprite stretched over its rectangle or fitted into it, a plain colour
/// without one, or the part a fill shows) and texts, each clipped to the masks above it.
/// </summary>
sealed class UiDrawer(Game game, SpriteTextures textures, FontFaces fonts)
{
    readonly List<UiGraphic> graphics = new();
    Vector4? clip;

    /// <summary>Draws every canvas; the screen-space setup of <see cref="ScreenSpace.Begin"/> must be in force.</summary>
    public void Draw()
    {
        var canvases = game.Canvases.All;
        for (int i = 0; i < canvases.Count; i++)
        {
            UiTree.Collect(canvases[i], graphics);
            foreach (var graphic in graphics) Draw(graphic);
            graphics.Clear();
        }
        if (clip != null) ScreenSpace.Unclip(game.Screen);
        clip = null;
    }

    /// <summary>Adds to <paramref name="hash"/> everything <see cref="Draw"/> would draw, and how (see <see cref="CameraPass.AddStill"/>).</summary>
    public void AddStill(ref HashCode hash)
    {
        var canvases = game.Canvases.All;
        for (int i = 0; i < canvases.Count; i++)
        {
            UiTree.Collect(canvases[i], graphics);
            foreach (var graphic in graphics)
            {
                hash.Add(graphic.DrawColour);
                hash.Add(graphic.ClipRect);
                if (graphic.Rect?.Frame is not { } frame) continue;
                hash.Add(frame.ToScreen);
                hash.Add(frame.Rect);
                if (graphic is UiImage image)
                {
                    hash.Add(image.Sprite is { } sprite ? textures.IdOf(sprite) : 0u);
                    hash.Add(image.Shown(frame.Rect));
                    hash.Add((image.FillMethod, image.RadialStartDegrees, image.RadialSweepDegrees));
                }
                else if (graphic is UiText text)
                {
                    hash.Add(text.Text);
                    hash.Add((text.FontSize, text.Alignment, text.Bold));
                }
            }
            graphics.Clear();
        }
    }

    void Draw(UiGraphic graphic)
    {
        var colour = graphic.DrawColour;
        if (colour.A <= 0f || graphic.Rect?.Frame is not { } frame) return;
        ClipTo(graphic.ClipRect);
        var tint = new PremultipliedColour(colour);
        if (graphic is UiImage image) DrawImage(image, frame, tint);
        else if (graphic is UiText text) DrawText(text, frame, tint);
    }

    void ClipTo(Vector4? wanted)
    {
        if (wanted == clip) return;
        clip = wanted;
        if (wanted is { } rect) ScreenSpace.Clip(rect, game.Screen);
        else ScreenSpace.Unclip(game.Screen);
    }

    void DrawImage(UiImage image, in UiFrame frame, PremultipliedColour tint)
    {
        uint texture = image.Sprite is { } sprite ? textures.IdOf(sprite) : Rlgl.GetTextureIdDefault();
        if (texture == 0) return;
        var (rect, uv) = image.Shown(frame.Rect);
        var place = ScreenSpace.Placement(frame);
        if (image.FillMethod == FillMethod.Radial360)
        {
            RadialFill.Draw(place, rect, image.RadialStartDegrees, image.RadialSweepDegrees, texture, tint);
            return;
        }
        if (rect.Z <= 0f || rect.W <= 0f) return;
        QuadBatch.Begin(texture, tint);
        // The fill's part of the sprite is measured from its bottom; picture rows run from the top.
        QuadBatch.Quad(place, rect.X, rect.Y, rect.X + rect.Z, rect.Y + rect.W, uv.X, 1f - uv.W, uv.Z, 1f - uv.Y);
        QuadBatch.End();
    }

    void DrawText(UiText text, in UiFrame frame, PremultipliedColour tint)
    {
        if (text.Text.Length == 0) return;
        var r = frame.Rect;
        float x = text.Alignment switch { TextAlign.Left => r.X, TextAlign.Right => r.X + r.Z, _ => r.X + r.Z / 2f };
        var place = Matrix4x4.CreateTranslation(x, r.Y + r.W / 2f, 0f) * ScreenSpace.Placement(frame);
        LabelDrawer.Draw(text.Text, text.FontSize, text.Alignment, place, tint, fonts.Of(text.Bold));
    }
}
