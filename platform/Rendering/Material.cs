namespace Calmly.Platform;

/// <summary>
/// How a mesh's surface looks: a colour (its alpha is the opacity), an optional picture multiplied by it, and
/// whether the scene's lights shade it. Materials are shared: changing one changes every renderer wearing it.
/// </summary>
public sealed class Material
{
    public string Name = "";
    public Colour Colour = Colour.White;

    /// <summary>A picture laid over the surface by the mesh's texture coordinates; null for plain colour.</summary>
    public Sprite? Texture;

    /// <summary>Shaded by the lights (ambient plus directional); unlit surfaces show their colour as it is.</summary>
    public bool Lit = true;

    /// <summary>See-through materials draw after every opaque one, far to near, without hiding what lies behind them.</summary>
    public bool Transparent => Colour.A < 1f;

    public override string ToString() => Name;
}
