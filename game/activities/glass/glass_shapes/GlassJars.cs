using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassShapes;

/// <summary>
/// The ten jars, inactive until the activity shows the one to fill: the glass behind and in front of the beads, the
/// solid wall collider whose inner face runs along the inside of the glass, the shadow it stands on, the dashed guide marks at the top of the
/// layers, and one pouring stream per colour ("particle" shape "_" colour) above the layer's pouring point.
/// </summary>
static class GlassJars
{
    /// <summary>How far above a pouring point the spoon's bowl hangs, and so where the stream starts.</summary>
    public const float PourDrop = 0.9f;

    // Thicker than a bead moves in a physics step, so no bead falls through the glass without swept collision.
    const float WallThickness = 0.16f;

    /// <summary>Starts cutting the ten walls into the physics' convex pieces, so that a jar's first frame need not.</summary>
    public static void PrepareWalls()
    {
        for (int shape = 1; shape <= GlassShapeLayers.ShapeCount; shape++) PolygonCuts.Prepare(Wall(shape));
    }

    static Vector2[] Wall(int shape) => JarOutlines.Wall(JarOutlines.Of(shape), WallThickness);

    public static SceneObject[] Build(SceneBuilder s)
    {
        var jars = new SceneObject[GlassShapeLayers.ShapeCount];
        for (int shape = 1; shape <= jars.Length; shape++) jars[shape - 1] = Jar(s, shape);
        return jars;
    }

    static SceneObject Jar(SceneBuilder s, int shape)
    {
        var chain = JarOutlines.Of(shape);
        var (centre, size) = JarArt.Frame(shape);
        var jar = s.Create("Shape " + shape).Inactive().With<PolygonCollider2D>(p => p.Points = Wall(shape));

        float bottom = chain.Min(p => p.Y);
        s.Create("Jar Shadow", jar).At(0f, bottom - 0.12f, -5f)
            .With<SpriteRenderer>(r => { r.Sprite = JarArt.Shadow; r.Size = new Vector2(size.X * 1.1f, 0.5f); r.SortingOrder = GlassLayers.Shadow; });
        s.Create("Jar Back", jar).At(centre.X, centre.Y, -5f)
            .With<SpriteRenderer>(r => { r.Sprite = JarArt.Back(shape); r.SortingOrder = GlassLayers.JarBack; });
        s.Create("Jar Front", jar).At(centre.X, centre.Y, -6f)
            .With<SpriteRenderer>(r => { r.Sprite = JarArt.Front(shape); r.SortingOrder = GlassLayers.JarFront; });

        GuideMarks(s, jar, shape, chain);
        Streams(s, jar, shape, chain.Max(p => p.Y));
        return jar;
    }

    // One mark per guide name, at the top of the first layer whose completion removes it.
    static void GuideMarks(SceneBuilder s, SceneObject jar, int shape, Vector2[] chain)
    {
        var layers = GlassShapeLayers.Of(shape);
        var tops = JarOutlines.FillTops(shape);
        var placed = new HashSet<string>();
        for (int i = 0; i < layers.Count; i++)
        {
            if (layers[i].Guide is not { } name || !placed.Add(name)) continue;
            float width = JarOutlines.WidthAt(chain, tops[i]) - 0.16f;
            s.Create(name, jar).At(0f, tops[i], -5.5f)
                .With<SpriteRenderer>(r => { r.Sprite = JarArt.Guide; r.Size = new Vector2(width, 0.1f); r.SortingOrder = GlassLayers.Guides; });
        }
    }

    static void Streams(SceneBuilder s, SceneObject jar, int shape, float rim)
    {
        for (int colour = 1; colour <= GlassShapeLayers.ColourCount; colour++)
        {
            int index = GlassShapeLayers.IndexOf(shape, colour);
            // A colour the jar has no layer of still gets its stream, over the mouth: the pour just plays it and ends.
            var at = index >= 0
                ? new Vector2(GlassShapeLayers.Of(shape)[index].X, GlassShapeLayers.Of(shape)[index].Y + PourDrop)
                : new Vector2(0f, rim + 0.4f);
            int c = colour;
            s.Create($"particle{shape}_{colour}", jar).At(at.X, at.Y, -5.9f).Turned(0f, 0f, 180f).With<ParticleEmitter>(e =>
            {
                e.Sprite = BeadArt.Bead(c);
                e.Looping = true;
                e.Rate = 28f;
                e.Shape = EmitterShape.Cone;
                e.ShapeAngle = 6f;
                e.ShapeRadius = 0.05f;
                e.StartSpeed = new FloatRange(0.6f, 0.9f);
                e.StartLifetime = new FloatRange(0.3f, 0.34f);
                e.StartSize = new FloatRange(0.14f, 0.2f);
                e.StartRotation = new FloatRange(0f, 360f);
                e.Gravity = 1f;
                e.EndAlpha = 0.6f;
                e.SortingOrder = GlassLayers.Stream;
                e.MaxParticles = 32;
            });
        }
    }
}
