/*
 * Assembles the charm machine as a tree of scene objects and connects the components that animate
 * it. Build makes the root and its solid pieces through Part, then adds the glitter, the sequin
 * sprinkler and the dish, and leaves MachineRun for last because it takes references to pieces
 * already made. While a charm grows, MachineRun drives the lamp, glitter, turntable, head and
 * gauge, and SequinSprinkler drops copies of one hidden sequin towards the dish.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// "machine" on the shelf: base, turntable, column and head with its nozzle, window and gauge, dials and lamp; its two
/// audio sources (first the hum while it runs, then the sound of a charm done); the glitter it sprinkles, and the
/// twinkles round a charm that is nearly done.
/// </summary>
static class MachineParts
{
    /// <summary>
    /// Almost must exist before the charms, since CharmParts.Build takes it as an argument; after
    /// that the scene builder can set Charms on Run and Sprinkler, which Build leaves unset.
    /// </summary>
    public sealed record Parts(SceneObject Machine, MachineRun Run, SequinSprinkler Sprinkler, SceneObject Almost);

    /// <summary>
    /// Keep this at two or more: the spacing in Dish divides by one less, and a single point would
    /// get 0 / 0, which is NaN, as its x.
    /// </summary>
    const int TwinklePoints = 5;

    public static Parts Build(SceneBuilder s)
    {
        // The 0.3 added to the depth cancels the -0.3 of the turntable and the dish, so both stand
        // exactly where the charm grows.
        var machine = s.Create("machine").At(0f, BagRoom.ShelfTop, CharmParts.GrowsAt.Z + 0.3f)
            .With<AudioSource>(a => { a.Clip = BagSounds.MachineHum; a.Loop = true; a.Volume = 0.8f; })
            .With<AudioSource>(a => a.Clip = BagSounds.CharmDone);
        Part(s, "Machine Base", machine, MachineArt.Base, new Vector3(0f, 0.25f, 0f), MachineArt.Lit("Frame", MachineArt.Frame));
        Part(s, "Machine Column", machine, MachineArt.Column, new Vector3(0f, 2.4f, 0.85f), MachineArt.Lit("Frame", MachineArt.Frame));
        var turntable = Part(s, "Turntable", machine, MachineArt.Turntable, new Vector3(0f, MachineArt.TurntableTop - 0.09f, -0.3f),
            MachineArt.Lit("Turntable side", Palette.Rose.Lighter(0.35f)), MachineArt.Lit("Turntable top", Palette.White));

        // Pieces with the head as parent are placed from its centre and shiver with it, because
        // MachineRun scales the head.
        var head = Part(s, "Machine Head", machine, MachineArt.Head, new Vector3(0f, 4.9f, 0.1f), MachineArt.Lit("Shell", MachineArt.Shell));
        Part(s, "Nozzle", head, MachineArt.Nozzle, new Vector3(0f, -0.95f, -0.4f), MachineArt.Lit("Nozzle", Palette.Mist.Darker(0.04f)));
        Part(s, "Window", head, MachineArt.Window, new Vector3(-0.5f, 0.12f, -1.1f), MachineArt.Lit("Window", Palette.Ice.Darker(0.08f)));
        // The bar's origin is its left end, so it starts half its width left of the window's
        // centre: -0.5 - 0.85 = -1.35, reaching 0.35 when full. Its depth of -1.17 keeps it just
        // in front of the glass.
        var gauge = Part(s, "Gauge", head, MachineArt.Gauge, new Vector3(-0.5f - MachineArt.GaugeWidth / 2f, 0.12f, -1.17f),
            new Material { Name = "Gauge", Colour = Palette.Mint, Lit = false });
        Part(s, "Dial", head, MachineArt.Dial, new Vector3(1.4f, 0.3f, -1.1f), MachineArt.Lit("Dial", Palette.Butter), MachineArt.Lit("Dial face", Palette.Butter.Lighter(0.3f)));
        Part(s, "Dial", head, MachineArt.Dial, new Vector3(1.4f, -0.32f, -1.1f), MachineArt.Lit("Dial", Palette.Rose), MachineArt.Lit("Dial face", Palette.Rose.Lighter(0.3f)));
        Part(s, "Lamp Collar", head, MachineArt.Collar, new Vector3(0f, 1.1f, 0f), MachineArt.Lit("Collar", MachineArt.Frame), MachineArt.Lit("Collar top", MachineArt.Frame.Lighter(0.2f)));
        // The lamp has a material of its own, so MachineRun can recolour it without touching
        // another piece.
        var lamp = Part(s, "Lamp", head, MachineArt.Lamp, new Vector3(0f, 1.5f, 0f), new Material { Name = "Lamp", Colour = MachineArt.LampOff, Lit = false });

        // The emitter hangs 1.75 below the head's centre, just under the nozzle's tip at 0.95 +
        // 0.75 = 1.7, and is turned over to spray downwards.
        var glitter = Glitter(s, head);
        var almost = Almost(s);
        // The sprinkler shares the glitter's object because it drops sequins from its own
        // position; from the hidden template it takes only the depth.
        var sprinkler = glitter.Owner.With<SequinSprinkler>(p => p.Sequin = Sequin(s)).GetComponent<SequinSprinkler>()!;
        Dish(s, machine);
        // MachineRun overwrites the turntable's angles and the scales of head and gauge, so a turn
        // or scale given to them here would be lost.
        var run = machine.With<MachineRun>(r =>
        {
            r.Lamp = lamp.GetComponent<MeshRenderer>();
            r.LampOff = MachineArt.LampOff;
            r.LampOn = MachineArt.LampOn;
            r.Glitter = glitter;
            r.Turntable = turntable;
            r.Head = head;
            r.Gauge = gauge;
        }).GetComponent<MachineRun>()!;
        return new Parts(machine, run, sprinkler, almost);
    }

    static SceneObject Part(SceneBuilder s, string name, SceneObject parent, Mesh mesh, Vector3 at, params Material[] materials) =>
        s.Create(name, parent).At(at).With<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            // Order matters for meshes with several sub-meshes: the turntable's side comes first,
            // then its top.
            r.Materials.AddRange(materials);
        });

    // What the nozzle lets fall: a sequin in front of the charm, falling in the 2D world, its box what the dish counts.
    static SceneObject Sequin(SceneBuilder s) =>
        s.Create("Sequin").At(0f, BagRoom.ShelfTop + 3f, CharmParts.GrowsAt.Z - 1f).Inactive()
            .With<SpriteRenderer>(r => { r.Sprite = CharmPictures.Sequin; r.SortingOrder = 3; })
            .With<Rigidbody2D>(b => { b.GravityScale = 0.35f; b.FreezeRotation = true; })
            .With<BoxCollider2D>(b => b.Size = new Vector2(0.26f, 0.26f));

    // The turntable catches the sequins; every three caught (five twinkle points, less two) it sparkles round its rim.
    static void Dish(SceneBuilder s, SceneObject machine)
    {
        var dish = s.Create("Sequin Dish", machine).At(0f, MachineArt.TurntableTop + 0.1f, -0.3f)
            .With<BoxCollider2D>(b => { b.Size = new Vector2(2.6f, 0.25f); b.IsTrigger = true; })
            .With<AudioSource>(a => { a.Clip = SoundLibrary.Click1; a.Volume = 0.5f; })
            .With<SequinDish>();
        // Added in a second step because the counter refers to the finished dish, both as what it
        // watches and as the receiver of Twinkle.
        dish.With<CompleteCheck>(c =>
        {
            c.completeCheckGO = dish;
            c.nextObj = dish;
            c.nextEvent = nameof(SequinDish.Twinkle);
        });
        for (int i = 0; i < TwinklePoints; i++)
        {
            // Spreads the points evenly from -1.2 to 1.2: five of them land at -1.2, -0.6, 0, 0.6
            // and 1.2. They must stay direct children of the dish, where Twinkle looks for them.
            float x = -1.2f + 2.4f * i / (TwinklePoints - 1);
            s.Create("Twinkle Point", dish).At(x, 0f, -1f - MathF.Abs(x) * 0.1f).With<ParticleEmitter>(e =>
            {
                e.Sprite = Shapes.Blob;
                e.Looping = false;
                e.Duration = 0.1f;
                // With no steady rate and no looping, each Play gives one puff of six blobs.
                e.Burst = 6;
                e.Rate = 0f;
                e.ShapeAngle = 30f;
                e.StartSpeed = new FloatRange(0.6f, 1.4f);
                e.StartLifetime = new FloatRange(0.3f, 0.5f);
                e.StartSize = new FloatRange(0.08f, 0.16f);
                e.StartColour = new ColourRange(Palette.White, Palette.Butter.Lighter(0.4f));
                e.EndAlpha = 0f;
                e.SortingOrder = 4;
            });
        }
    }

    // Sprinkled down from the nozzle's tip over the growing charm.
    static ParticleEmitter Glitter(SceneBuilder s, SceneObject head) =>
        s.Create("Glitter", head).At(0f, -1.75f, -0.4f).Turned(180f, 0f, 0f).With<ParticleEmitter>(e =>
        {
            e.Sprite = Shapes.Blob;
            e.Looping = true;
            // At 45 a second, living 0.6 seconds at most, about 27 blobs are in the air at once.
            e.Rate = 45f;
            e.ShapeAngle = 35f;
            e.ShapeRadius = 0.1f;
            e.StartSpeed = new FloatRange(1.5f, 3f);
            e.StartLifetime = new FloatRange(0.35f, 0.6f);
            e.StartSize = new FloatRange(0.07f, 0.16f);
            e.StartColour = new ColourRange(Palette.White, Palette.Butter.Lighter(0.3f));
            e.Gravity = 0.4f;
            e.EndAlpha = 0f;
            e.SortingOrder = 3;
        }).GetComponent<ParticleEmitter>()!;

    // The charm's "obj2": twinkles round it once it is nearly full.
    static SceneObject Almost(SceneBuilder s) =>
        s.Create("Almost Done").At(CharmParts.GrowsAt + new Vector3(0f, 0f, -0.6f)).Inactive().With<ParticleEmitter>(e =>
        {
            e.Sprite = Shapes.Blob;
            e.Looping = true;
            // Activating the object is enough to start the twinkles.
            e.PlayOnEnable = true;
            e.Rate = 22f;
            e.Shape = EmitterShape.Sphere;
            e.ShapeRadius = 1.3f;
            e.StartSpeed = new FloatRange(0.2f, 0.6f);
            e.StartLifetime = new FloatRange(0.4f, 0.8f);
            e.StartSize = new FloatRange(0.1f, 0.22f);
            e.StartColour = new ColourRange(Palette.White, Palette.Butter.Lighter(0.5f));
            e.EndAlpha = 0f;
            e.SortingOrder = 4;
        });
}
