using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// The mesh painting service: stamps colour on <see cref="PaintableSurface"/>s where a ray meets them, and reports the
/// painted ratio of each colour channel combined over the scene: for red, green, blue and alpha, the share of all
/// counted texels of the enabled surfaces painted in that channel (see <see cref="PaintTexture"/>).
/// The ratios come from counts kept as the texels change, so reading them every frame is cheap.
/// </summary>
public sealed class MeshPainting
{
    readonly Game game;
    readonly List<PaintableSurface> surfaces = new();

    internal MeshPainting(Game game) => this.game = game;

    /// <summary>The enabled paintable surfaces.</summary>
    public IReadOnlyList<PaintableSurface> Surfaces => surfaces;

    /// <summary>The painted ratios of red, green, blue and alpha, each from 0 to 1; all zero with no counted surface.</summary>
    public Vector4 Ratios
    {
        get
        {
            long texels = 0, r = 0, g = 0, b = 0, a = 0;
            foreach (var surface in surfaces)
            {
                if (!surface.Counted || surface.Texture is not { } t) continue;
                texels += t.TexelCount;
                (r, g, b, a) = (r + t.PaintedCount(0), g + t.PaintedCount(1), b + t.PaintedCount(2), a + t.PaintedCount(3));
            }
            return texels == 0 ? Vector4.Zero : new Vector4(r, g, b, a) / texels;
        }
    }

    /// <summary>
    /// Stamps a disc of <paramref name="colour"/> (radius in texture units) where the ray first meets a collider, if that
    /// collider's object is an enabled paintable surface; false when the ray meets nothing or something else first.
    /// </summary>
    public bool Paint(Ray ray, Colour colour, float radius, float maxDistance = float.PositiveInfinity)
    {
        if (game.Physics3D.Raycast(ray, maxDistance) is not { } hit) return false;
        if (hit.Object.GetComponent<PaintableSurface>() is not { IsActiveAndEnabled: true } surface) return false;
        surface.Stamp(hit.TextureCoord, radius, colour);
        return true;
    }

    /// <summary>Paints along the main camera's ray through a screen point (pixels, origin at the bottom left).</summary>
    public bool PaintAtScreen(Vector2 screen, Colour colour, float radius) =>
        game.Cameras.Main is { } camera && Paint(camera.ScreenPointToRay(screen), colour, radius);

    internal void Add(PaintableSurface surface)
    {
        if (!surfaces.Contains(surface)) surfaces.Add(surface);
    }

    internal void Remove(PaintableSurface surface) => surfaces.Remove(surface);
}
