using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// "LauguageBag" on the table: child 0 the bag model (0 its handles, 1 its body, whose second sub-mesh is the trim
/// the charm's colour goes on, 2 its clasp), child 1 the charms as they look sewn on the front, one per charm of the
/// series, all hidden until the manager shows the one just made.
/// </summary>
static class BagParts
{
    const float CharmScale = 1.05f, CharmHeight = 2.4f;

    public static SceneObject Build(SceneBuilder s, SceneObject banner, ParticleEmitter confetti)
    {
        var bag = s.Create("LauguageBag");
        var model = s.Create("Bag Model", bag);
        s.Create("Bag Handles", model).With<MeshRenderer>(r =>
        {
            r.Mesh = BagArt.Handles;
            r.Material = new Material { Name = "Leather", Colour = BagArt.Leather };
        });
        s.Create("Bag Body", model).With<MeshRenderer>(r =>
        {
            r.Mesh = BagArt.Body;
            r.Material = new Material { Name = "Canvas", Texture = BagArt.Canvas };
        });
        s.Create("Bag Clasp", model).At(0f, BagArt.Height - 0.22f, BagArt.FrontZ - 0.12f).With<MeshRenderer>(r =>
        {
            r.Mesh = BagArt.Clasp;
            r.Materials.AddRange([new Material { Name = "Brass", Colour = BagArt.Brass }, new Material { Name = "Brass face", Colour = BagArt.Brass.Lighter(0.3f) }]);
        });

        var sewn = s.Create("Bag Charms", bag);
        var sparkles = Sparkles(s, bag);
        for (int i = 0; i < CharmSeries.All.Count; i++)
        {
            CharmParts.Charm(s, CharmSeries.All[i].Name + " On Bag", CharmSeries.All[i], sewn, full: true)
                .At(0f, CharmHeight, BagArt.FrontZ - 0.02f).Scaled(CharmScale).Inactive()
                .With<AudioSource>(a => a.Clip = BagSounds.CharmLands)
                .With<LandOnBag>(l =>
                {
                    l.Sparkles = sparkles;
                    l.Confetti = confetti;
                    l.Banner = banner;
                });
        }
        return bag;
    }

    // Twinkles round the charm as it settles.
    static ParticleEmitter Sparkles(SceneBuilder s, SceneObject bag) =>
        s.Create("Charm Sparkles", bag).At(0f, CharmHeight, BagArt.FrontZ - 0.5f).With<ParticleEmitter>(e =>
        {
            e.Sprite = Shapes.Blob;
            e.Looping = false;
            e.Duration = 0.2f;
            e.Burst = 26;
            e.Rate = 0f;
            e.Shape = EmitterShape.Sphere;
            e.ShapeRadius = 1.1f;
            e.StartSpeed = new FloatRange(0.6f, 1.6f);
            e.StartLifetime = new FloatRange(0.5f, 0.9f);
            e.StartSize = new FloatRange(0.12f, 0.26f);
            e.StartColour = new ColourRange(Palette.White, Palette.Butter.Lighter(0.4f));
            e.EndAlpha = 0f;
            e.SortingOrder = 4;
        }).GetComponent<ParticleEmitter>()!;
}
