/*
 * Keeps one list per kind of component; meshes, lines and lights join theirs through Add in
 * OnEnable and leave in OnDisable, so each of those lists runs in enabling order.
 */
namespace Calmly.Platform;

/// <summary>The enabled renderers, masks and lights, which a window host draws (or draws with) every frame.</summary>
public sealed class Drawables
{
    internal readonly List<SpriteRenderer> SpriteList = new();
    internal readonly List<TextLabel> LabelList = new();
    internal readonly List<ParticleEmitter> ParticleList = new();
    internal readonly List<MeshRendererBase> MeshList = new();
    internal readonly List<LineRenderer> LineList = new();
    internal readonly List<SpriteMask> MaskList = new();
    internal readonly List<Light> LightList = new();

    public IReadOnlyList<SpriteRenderer> Sprites => SpriteList;
    public IReadOnlyList<TextLabel> Labels => LabelList;
    public IReadOnlyList<ParticleEmitter> Particles => ParticleList;

    /// <summary>Mesh renderers, plain and skinned.</summary>
    public IReadOnlyList<MeshRendererBase> Meshes => MeshList;

    public IReadOnlyList<LineRenderer> Lines => LineList;
    public IReadOnlyList<SpriteMask> Masks => MaskList;
    /// <summary>
    /// The live list, not a copy: enabling or disabling a light inside a foreach over it makes the
    /// next step throw.
    /// </summary>
    public IReadOnlyList<Light> Lights => LightList;

    internal static void Add<T>(List<T> list, T item)
    {
        // A repeated add keeps the first entry and its place, so the single Remove in OnDisable
        // takes the component out completely.
        if (!list.Contains(item)) list.Add(item);
    }
}
