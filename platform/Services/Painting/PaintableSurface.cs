using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Makes its object paintable: a texture in memory (<see cref="Texture"/>) that the mesh painting service stamps
/// where a ray meets the object's <see cref="MeshCollider"/>, at the mesh's texture coordinate there. While enabled,
/// and when <see cref="Counted"/>, its painted texels count toward the scene's painted ratios.
/// </summary>
public sealed class PaintableSurface : Component
{
    const int LargestSide = 4096;

    /// <summary>Size of the texture in texels (1 to 4096 each way).</summary>
    public int TextureWidth = 256;

    /// <summary>Height of the texture in texels.</summary>
    public int TextureHeight = 256;

    /// <summary>The colour every texel starts with (and returns to on <see cref="Clear"/>).</summary>
    public Colour InitialColour = Colour.Clear;

    /// <summary>Whether the surface counts toward the painted ratios of the scene.</summary>
    public bool Counted = true;

    /// <summary>The surface's texels; made when the object is created.</summary>
    public PaintTexture? Texture { get; private set; }

    protected override void OnCreate()
    {
        int width = Math.Clamp(TextureWidth, 1, LargestSide), height = Math.Clamp(TextureHeight, 1, LargestSide);
        if (width != TextureWidth || height != TextureHeight)
            Log.Warning($"{Owner.Path}: a paint texture of {TextureWidth} × {TextureHeight} texels is made {width} × {height}");
        Texture = new PaintTexture(width, height, InitialColour);
    }

    protected override void OnEnable() => Game.Painting.Add(this);
    protected override void OnDisable() => Game.Painting.Remove(this);

    /// <summary>Paints a disc at a texture coordinate (see <see cref="PaintTexture.Stamp"/>); returns how many texels changed.</summary>
    public int Stamp(Vector2 uv, float radius, Colour colour) => Texture?.Stamp(uv, radius, colour) ?? 0;

    /// <summary>Returns every texel to <see cref="InitialColour"/>.</summary>
    public void Clear() => Texture?.Fill(InitialColour);
}
