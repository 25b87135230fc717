using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>
/// The room every task stands in: a papered wall with a window, a wooden table (top at y = 0), the light, the camera looking a little
/// down at the middle of the table, and the confetti thrown up when a task is done.
/// </summary>
static class CleaningRoom
{
    public sealed record Parts(SceneObject Camera, ParticleEmitter Confetti);

    public static Parts Build(SceneBuilder s)
    {
        var camera = s.Create("Main Camera").Tagged("MainCamera").At(0f, 3.4f, -11f).Turned(8f, 0f, 0f)
            .With<Camera>(c =>
            {
                c.Orthographic = false;
                c.FieldOfView = 42f;
                c.NearClip = 0.3f;
                c.FarClip = 60f;
                c.Background = Palette.Ice;
                c.Ambient = new Colour(0.58f, 0.56f, 0.62f);
            });
        s.Create("Sun").At(0f, 12f, -10f).Turned(35f, 25f, 0f)
            .With<Light>(l => { l.Colour = new Colour(1f, 0.97f, 0.92f); l.Intensity = 0.7f; });
        s.Create("Wall").At(0f, 0f, 8f)
            .With<SpriteRenderer>(r => { r.Sprite = CleaningArt.Wall; r.SortingOrder = -100; });
        s.Create("Table").At(0f, -0.3f, 1f).With<MeshRenderer>(r =>
        {
            r.Mesh = MeshShapes.RoundedBox(new Vector3(40f, 0.6f, 10f), 0.14f);
            r.Material = new Material { Name = "Wood", Texture = TableArt.Top };
        });
        var confetti = s.Confetti("Confetti", new Vector3(0f, 1f, -2f), 2f).GetComponent<ParticleEmitter>()!;
        return new Parts(camera, confetti);
    }
}
