using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassShapes;

/// <summary>The beads as templates, one per colour: a picture, a round collider, a body that falls and rolls, and a flick as it leaves the spoon.</summary>
public static class BeadTemplates
{
    const float Mass = 0.02f;

    /// <summary>The template name of beads of colour 1 to 5.</summary>
    public static string Name(int colour) => $"Glass Bead {colour}";

    public static void Register(TemplateLibrary templates)
    {
        for (int colour = 1; colour <= GlassShapeLayers.ColourCount; colour++)
        {
            int c = colour;
            templates.Register(Name(c), s => s.Create(Name(c))
                .With<SpriteRenderer>(r => { r.Sprite = BeadArt.Bead(c); r.SortingOrder = GlassLayers.Beads; })
                .With<CircleCollider2D>(b => b.Radius = BeadArt.Radius)
                .With<Rigidbody2D>(b => { b.Mass = Mass; b.GravityScale = 1.4f; })
                .With<BeadTumble>());
        }
    }
}
