using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>
/// The air machine "Mac", waiting beyond the right edge until the glass needs cooling: a little blower the finger
/// drags, whose stream of cool air (with <see cref="ParticlesColliding"/>) counts its touches on the glass, and a
/// hint bubble riding above it. And the "knife", resting on its rail out of view (the cooling sends it there).
/// </summary>
static class AirTools
{
    public sealed record Parts(SceneObject Mac, SceneObject Knife, SceneObject Spray);

    public static Parts Build(SceneBuilder s, SceneObject level, SceneObject steam, SceneObject[] cooled)
    {
        var spray = s.Create("SprayAir").With<AudioSource>(a => { a.Clip = GlassSounds.Spray; a.Loop = true; a.Volume = 0.7f; });
        var mac = Machine(s);
        // The nozzle points into the scene and a little up, so the stream reaches the glass standing behind it.
        var stream = s.Create("AirParti", mac).At(0f, 0.1f, 0.45f).Turned(68f, 0f, 0f).With<ParticleEmitter>(e =>
        {
            e.Looping = true;
            e.Rate = 70f;
            e.ShapeAngle = 7f;
            e.ShapeRadius = 0.08f;
            e.StartSpeed = new FloatRange(5.5f, 7f);
            e.StartLifetime = new FloatRange(0.7f, 0.9f);
            e.StartSize = new FloatRange(0.1f, 0.22f);
            e.StartColour = new ColourRange(Colour.White.WithAlpha(0.85f), Palette.Sky.Lighter(0.5f).WithAlpha(0.7f));
            e.EndAlpha = 0.1f;
            e.CollidesWithWorld = true;
            e.SortingOrder = 4;
        });
        stream.With<ParticlesColliding>(p =>
        {
            p.Level = level;
            p.AirMac = mac;
            p.AirParti = stream;
            p.smoki = steam;
            p.objects2 = cooled;
        });
        mac.With<DragKnife>(d =>
        {
            d.level = level;
            d.Airparti = stream;
            d.SprayAir = spray;
        });
        Hint(s, mac);
        return new Parts(mac, Knife(s, level), spray);
    }

    static SceneObject Machine(SceneBuilder s)
    {
        var body = new Vector3(1.1f, 0.75f, 0.8f);
        var mac = s.Create("Mac").At(11f, -4.45f, -3.01f)
            .With<MeshRenderer>(r =>
            {
                r.Mesh = MeshShapes.RoundedBox(body, 0.3f, roundSteps: 3);
                r.Material = new Material { Name = "Blower", Colour = Palette.Mint };
            })
            .With<BoxCollider>(b => b.Size = body + new Vector3(0.3f, 0.3f, 0.3f));
        s.Create("Nozzle", mac).At(0f, 0.1f, 0.45f).Turned(90f, 0f, 0f).With<MeshRenderer>(r =>
        {
            r.Mesh = MeshShapes.Cylinder(0.2f, 0.5f, 20);
            r.Materials.Add(new Material { Name = "Nozzle", Colour = Palette.Lavender });
            r.Materials.Add(new Material { Name = "Nozzle end", Colour = Palette.Lavender.Darker(0.25f) });
        });
        s.Create("Handle", mac).At(0f, -0.55f, 0f).With<MeshRenderer>(r =>
        {
            r.Mesh = MeshShapes.RoundedBox(new Vector3(0.3f, 0.55f, 0.3f), 0.12f, roundSteps: 2);
            r.Material = new Material { Name = "Handle", Colour = Palette.Mint.Darker(0.2f) };
        });
        s.Create("Fan", mac).At(0f, 0.1f, -0.41f).With<SpriteRenderer>(r => { r.Sprite = Shapes.Disc; r.Colour = Palette.Mint.Lighter(0.5f); r.Size = new Vector2(0.5f, 0.5f); r.SortingOrder = 3; })
            .With<TweenAnimation>(t =>
            {
                t.Kind = TweenAnimationKind.PunchScale;
                t.EndValue = new Vector3(0.15f, 0.15f, 0f);
                t.Duration = 0.8f;
                t.Loops = -1;
            });
        return mac;
    }

    // A bubble above the machine saying what to do; it leaves with the machine.
    static void Hint(SceneBuilder s, SceneObject mac)
    {
        var bubble = s.Create("Cool Hint", mac).At(-0.6f, 1.15f, -0.3f)
            .With<SpriteRenderer>(r => { r.Sprite = ScreenArt.Pill(3.3f, 0.62f, Palette.White); r.SortingOrder = 7; })
            .With<TweenAnimation>(t =>
            {
                t.Kind = TweenAnimationKind.LocalMove;
                t.EndValue = new Vector3(-0.6f, 1.28f, -0.3f);
                t.Duration = 0.7f;
                t.Ease = Ease.InOutSine;
                t.Loops = -1;
                t.LoopType = LoopType.Yoyo;
            });
        s.Create("Cool Hint Text", bubble).At(0f, 0f, -0.01f)
            .With<TextLabel>(t => { t.Text = "Blow cool air on the glass"; t.Size = 0.24f; t.Colour = Palette.Ink; t.SortingOrder = 8; });
    }

    // Out of view to the right, at the height of its rail; it carries its own sparks and shavings.
    static SceneObject Knife(SceneBuilder s, SceneObject level)
    {
        var knife = s.Create("knife").At(17f, -2.48f, -1.67f)
            .With<MeshRenderer>(r =>
            {
                r.Mesh = MeshShapes.RoundedBox(new Vector3(1.2f, 0.16f, 0.05f), 0.03f, roundSteps: 1);
                r.Material = new Material { Name = "Blade", Colour = Colour.Hex("#C9CEE6") };
            })
            .With<BoxCollider>(b => b.Size = new Vector3(1.4f, 0.4f, 0.3f));
        var sparks = KnifeSparks(s, knife, "Parti", Palette.Butter);
        var glints = KnifeSparks(s, knife, "parti1", Palette.White);
        var smoke = KnifeSparks(s, knife, "smoke", Palette.Mist);
        knife.With<DragKnife>(d =>
        {
            d.level = level;
            d.Parti = sparks;
            d.parti1 = glints;
            d.smoke = smoke;
        });
        return knife;
    }

    static SceneObject KnifeSparks(SceneBuilder s, SceneObject knife, string name, Colour colour) =>
        s.Create(name, knife).At(-0.6f, 0f, 0f).With<ParticleEmitter>(e =>
        {
            e.Rate = 25f;
            e.StartSpeed = new FloatRange(0.5f, 1.5f);
            e.StartLifetime = new FloatRange(0.3f, 0.6f);
            e.StartSize = new FloatRange(0.05f, 0.1f);
            e.StartColour = colour;
            e.EndAlpha = 0f;
        });
}
