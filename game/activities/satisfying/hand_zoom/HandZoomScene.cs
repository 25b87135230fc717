using System.Numerics;
using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying.HandZoom;

/// <summary>
/// "HandZoom": a hand with grimy nails, germs on the middle one. Three seconds in, the view zooms onto the thumb; the
/// finger cards zoom onto the others. A cotton bud dragged over a nail wipes its specks away, and the germs shrink
/// off with the middle nail's last speck; the clean hand brings the finale.
/// </summary>
public sealed class HandZoomScene : ISceneBuilder
{
    public const string SceneName = "HandZoom";
    // Specks on each nail, thumb first, numbered on from 1: the middle finger's second, "NailR1 (7)", takes its germs with it.
    static readonly (float x, float y)[][] Specks =
    [
        [(-0.15f, 0.12f), (0.14f, -0.1f), (0.02f, 0.02f)],
        [(-0.12f, 0.1f), (0.12f, -0.08f)],
        [(-0.1f, 0.14f), (0.13f, 0.02f)],
        [(-0.1f, 0.08f), (0.1f, -0.1f)],
        [(0.1f, 0.12f), (-0.1f, -0.08f)],
    ];
    const int HandOrder = 5, GermOrder = 8, SpeckOrder = 9, BudOrder = 40, CardOrder = 50;

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        var stage = SatisfyingStage.Build(s, Backgrounds.Vertical(Palette.Mist, Palette.Sky.Lighter(0.6f)));
        var hint = s.Badge("Hint", stage.Canvas, SatisfyingStage.HintAt, new Vector2(700, 130), Palette.Lavender).Anchored(new Vector2(0.5f, 1));
        s.Label("Hint Words", hint, Vector2.Zero, new Vector2(660, 110), "Wipe the nails clean!", 36, Colour.White, bold: true);

        var zoom = s.Create("Zoom").At(0, 0.6f);
        var hand = s.Create("Hand", zoom).With<SpriteRenderer>(r => { r.Sprite = HandArt.Hand; r.SortingOrder = HandOrder; });
        var screen = s.Create("ODD3Screen5").With<ODD3Screen5>(c => c.Hand = hand);
        var dirt = s.Create("Nail Dirt", zoom).At(0, 0, -0.1f).With<MatchPlacement>(m => m.target = hand);
        var middle = HandArt.Nails[2];
        s.Create(BoxColliderCheck.GermsName, dirt).At(middle.x, middle.y).Scaled(0.7f, 0.7f, 1f)
            .With<SpriteRenderer>(r => { r.Sprite = HandArt.Germs; r.SortingOrder = GermOrder; });
        int number = 0;
        for (int n = 0; n < Specks.Length; n++)
            foreach (var (dx, dy) in Specks[n])
            {
                number++;
                int turn = number;
                s.Create($"NailR1 ({number})", dirt).At(HandArt.Nails[n].x + dx * 2f, HandArt.Nails[n].y + dy * 2f).Scaled(0.55f, 0.55f, 1f)
                    .With<SpriteRenderer>(r => { r.Sprite = HandArt.Speck(turn); r.SortingOrder = SpeckOrder; })
                    .With<SphereCollider>(c => c.Radius = 0.2f);
            }

        var pop = s.Create("Wipe Pop").With<AudioSource>(a => a.Clip = SoundLibrary.Pop).GetComponent<AudioSource>()!;
        var glint = s.Create("Wipe Glint").With<ParticleEmitter>(e =>
        {
            e.Looping = false;
            e.Duration = 0.1f;
            e.Rate = 0f;
            e.Burst = 10;
            e.Sprite = Stars.Filled;
            e.StartColour = new ColourRange(Colour.White, Palette.Butter.Lighter(0.4f));
            e.StartSize = new FloatRange(0.15f, 0.35f);
            e.StartSpeed = new FloatRange(1f, 2.5f);
            e.StartLifetime = new FloatRange(0.3f, 0.6f);
            e.Shape = EmitterShape.Circle;
            e.EndAlpha = 0f;
            e.SortingOrder = BudOrder - 1;
        }).GetComponent<ParticleEmitter>()!;
        var clean = s.Create("Nails Clean").With<NailsClean>(c => { c.dirt = dirt; c.pop = pop; c.glint = glint; }).GetComponent<NailsClean>()!;

        // The bud's soft tip is its trigger: whatever speck it touches goes.
        var bud = s.Create("Cotton Bud").At(3.6f, -5.2f, -1f).Turned(0, 0, 20)
            .With<SpriteRenderer>(r => { r.Sprite = HandArt.CottonBud; r.SortingOrder = BudOrder; })
            .With<Rigidbody>(b => b.IsKinematic = true)
            .With<BoxCollider>(c => { c.Size = new Vector3(0.7f, 1.2f, 2f); c.Center = new Vector3(0, 1.45f, 0); c.IsTrigger = true; })
            .With<HitArea>(h => h.Size = new Vector2(1f, 4f))
            .With<Drag>()
            .With<BoxColliderCheck>();
        clean.putAway.Add(bud);

        // In front of the bud, so a card is pressed even with the bud left over it.
        var cards = s.Create("Finger Cards").At(0, -7.9f, -2f);
        clean.putAway.Add(cards);
        for (int f = 1; f <= 5; f++)
        {
            int finger = f;
            s.Create("Finger " + f, cards).At((f - 3) * 1.85f, 0)
                .With<SpriteRenderer>(r => { r.Sprite = HandArt.FingerCard(finger); r.SortingOrder = CardOrder; })
                .With<cs2dButton>(b =>
                {
                    b.targetObject = screen;
                    b.ActionUp = nameof(ODD3Screen5.ZoomHandsFinger);
                    b.itemNumber = finger;
                    b.buttonDownSound = SoundLibrary.ClickBtn;
                    b.buttonPressedSound = SoundLibrary.Whoosh;
                });
        }
    }
}
