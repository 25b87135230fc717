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
        foreach (var obj in game.Objects.All)
        {
            foreach (var component in obj.Components)
            {
                switch (component)
                {
                    case UiImage { Sprite: { } sprite }: pictures.Add((sprite, false)); break;
                    case SpriteRenderer { Sprite: { } sprite }: pictures.Add((sprite, false)); break;
                    case SpriteMask { Sprite: { } sprite }: pictures.Add((sprite, false)); break;
                    case ParticleEmitter { Sprite: { } sprite }: pictures.Add((sprite, false)); break;
                    case MeshRendererBase mesh:
                        foreach (var material in mesh.Materials)
                            if (material?.Texture is { } picture) pictures.Add((picture, true));
                        break;
                }
            }
        }
        return pictures.Items;
    }

    sealed class UniqueList
    {
        readonly HashSet<(Sprite, bool)> seen = [];
        public List<(Sprite Sprite, bool Slanted)> Items { get; } = [];

        public void Add((Sprite, bool) picture)
        {
            if (seen.Add(picture)) Items.Add(picture);
        }
    }
}
