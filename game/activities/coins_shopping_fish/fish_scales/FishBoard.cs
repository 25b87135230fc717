using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.CoinsShoppingFish.FishScales;

/// <summary>
/// Where the fish lie: the camera in front of a wooden board "Bg" standing upright (its wood tinted by one of the
/// <see cref="BgMat"/> materials, drawn anew for every fish), the light, and the confetti "celbrate" of a clean fish.
/// </summary>
static class FishBoard
{
    static readonly Vector3 BoardSize = new(6.2f, 3.6f, 0.3f);

    public sealed record Parts(SceneObject Camera, SceneObject Bg, Material[] BgMat, SceneObject Celebrate);

    public static Parts Build(SceneBuilder s)
    {
        var camera = s.Create("Main Camera").Tagged("MainCamera").At(0.1f, -0.35f, -10.4f)
            .With<Camera>(c =>
            {
                c.Orthographic = false;
                c.NearClip = 0.3f;
                c.FarClip = 60f;
                c.Background = Palette.Ice;
                c.Ambient = new Colour(0.6f, 0.58f, 0.64f);
            })
            .With<ViewFit>(f => { f.Width = 5.1f; f.Height = 7.2f; f.Distance = 7.1f; });
        s.Create("Sun").At(0f, 8f, -10f).Turned(35f, -18f, 0f)
            .With<Light>(l => { l.Colour = new Colour(1f, 0.98f, 0.95f); l.Intensity = 0.7f; });

        Material[] bgMat =
        [
            new() { Name = "Board Honey", Texture = TableArt.Top, Colour = Colour.White },
            new() { Name = "Board Blush", Texture = TableArt.Top, Colour = Palette.Blush.Darker(0.02f) },
            new() { Name = "Board Meadow", Texture = TableArt.Top, Colour = Palette.Meadow },
        ];
        var bg = s.Create("Bg").At(0.1f, 0f, -2.6f)
            .With<MeshRenderer>(r => { r.Mesh = MeshShapes.RoundedBox(BoardSize, 0.3f, roundSteps: 3); r.Material = bgMat[0]; })
            .With<BoxCollider>(b => b.Size = BoardSize)
            .With<DragFish>();
        // A soft wall behind the board, so a landscape window is not an empty page.
        s.Create("Wall").At(0f, 0f, 2f).With<MeshRenderer>(r =>
        {
            r.Mesh = MeshShapes.RoundedBox(new Vector3(34f, 34f, 0.2f), 0.05f, roundSteps: 1);
            r.Material = new Material { Name = "Wall", Texture = Backgrounds.Kitchen, Lit = false };
        });

        // Confetti rising from below for a couple of seconds, well in front of the board and leaning towards the
        // viewer, so that none of it drifts behind the board.
        var celebrate = s.Confetti("celbrate", new Vector3(0.1f, -3f, -6f), spread: 0.9f).Turned(-20f, 0f, 0f);
        var confetti = celebrate.GetComponent<ParticleEmitter>()!;
        confetti.Duration = 2.2f;
        confetti.Rate = 90f;
        confetti.StartSpeed = new FloatRange(3.5f, 5.5f);
        return new Parts(camera, bg, bgMat, celebrate);
    }
}
