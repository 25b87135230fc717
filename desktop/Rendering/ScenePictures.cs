using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Every picture the objects of a game hold, shown or not (a card switched on later), and whether it is drawn at a
/// slant; each once, however many objects share it (a thousand scales, one picture).
/// </summary>
public static class ScenePictures
{
    public static List<(Sprite Sprite, bool Slanted)> Of(Game game)
    {
        var pictures = new UniqueList();
        foreach (var root in game.Objects.Roots) Add(root, pictures);
        return pictures.Items;
    }

    // Walked by hand: a scene of thousands of objects is read as it opens, and an iterator an object cost milliseconds.
    static void Add(SceneObject obj, UniqueList pictures)
    {
        if (obj.IsDestroyed) return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UiImage { Sprite: { } sprite }: pictures.Add((sprite, false)); break;
                case SpriteRenderer { Sprite: { } sprite }: pictures.Add((sprite, false)); break;
                case SpriteMask { Sprite: { } sprite }: pictures.Add((sprite, false)); break;
                case ParticleEmitter { Sprite: { } sprite }: pictures.Add((sprite, false)); break;
                case MeshRendererBase mesh:
                    foreach (var material in mesh.Materials) pictures.Add(material);
                    break;
            }
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Add(children[i], pictures);
    }

    sealed class UniqueList
    {
        readonly HashSet<(Sprite, bool)> seen = [];
        // Many objects share a material (a fish's scales, one); each is looked into once.
        readonly HashSet<Material> materials = new(ReferenceEqualityComparer.Instance);
        public List<(Sprite Sprite, bool Slanted)> Items { get; } = [];

        public void Add((Sprite, bool) picture)
        {
            if (seen.Add(picture)) Items.Add(picture);
        }

        public void Add(Material? material)
        {
            if (material?.Texture is { } picture && materials.Add(material)) Add((picture, true));
        }
    }
}
