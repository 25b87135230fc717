namespace Calmly.Platform;

/// <summary>The enabled sprite renderers, text labels and particle emitters, which a window host draws every frame.</summary>
public sealed class Drawables
{
    internal readonly List<SpriteRenderer> SpriteList = new();
    internal readonly List<TextLabel> LabelList = new();
    internal readonly List<ParticleEmitter> ParticleList = new();

    public IReadOnlyList<SpriteRenderer> Sprites => SpriteList;
    public IReadOnlyList<TextLabel> Labels => LabelList;
    public IReadOnlyList<ParticleEmitter> Particles => ParticleList;

    internal static void Add<T>(List<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
    }
}
