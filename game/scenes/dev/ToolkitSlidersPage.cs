/*
 * Builds a page of four constrained drags, three of which report to a shared board. Build puts the
 * board and the sliders under one inactive object, which it gives to a SliderRig; the Again button
 * calls that rig. The board is made first because Knife, Lever and Swipe need it as the target of
 * their completion message, which Complete sets up. Stretch takes no board and reports nothing to
 * it. Start positions appear both where a knob is placed and in its drag settings, and the two
 * must agree.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Scenes.Dev;

/// <summary>
/// The constrained drags: a knife that slides down while the finger is held above it, a lever that follows the
/// finger down its line (carrying a free drag too, which it removes when done), a swipe that paints a band as it goes
/// right, and a stretch bar. Their completions show on the board; Again brings back untouched sliders.
/// The sliders' tracks are where they complete: y −2.5 and x 2.5, in world units.
/// </summary>
static class ToolkitSlidersPage
{
    /// <summary>
    /// These place whole groups: picture, track, hint and caption are offset from them, so a group
    /// moves by changing one number. The travel along the other axis is written out in each method.
    /// </summary>
    const float KnifeX = -4.1f, LeverX = 4.1f, SwipeY = 1.39f, StretchY = -6.2f;

    public static SceneObject Build(SceneBuilder scene, SceneObject pages)
    {
        var page = scene.Create("Sliders Page", pages).Inactive();
        // Everything that Again has to bring back belongs under this object. The rig and the
        // button are children of the page instead, so they aren't switched off with it.
        var original = scene.Create("Sliders", page).Inactive();
        var board = Board(scene, original);
        Knife(scene, original, board);
        Lever(scene, original, board);
        Swipe(scene, original, board);
        Stretch(scene, original);
        var rig = scene.Create("Slider Rig", page).With<SliderRig>(r => r.original = original);
        ToolkitParts.Push(scene, page, "Again", new Vector2(0, -8.5f), new Vector2(2.4f, 0.8f), Palette.Mint, "Again", rig, nameof(SliderRig.Again));
        return page;
    }

    /// <summary>
    /// Makes three lines, 0.8 apart on the card, one for each slider that reports. They share the
    /// sliders' parent, so whatever the rig does with that object takes the board along.
    /// </summary>
    static SceneObject Board(SceneBuilder scene, SceneObject parent)
    {
        ToolkitParts.Picture(scene, parent, "Slider Card", Panels.Card(9.4f, 2.6f), 0, 4.6f, ToolkitParts.CardOrder);
        TextLabel Line(string name, string text, float y) =>
            ToolkitParts.Label(scene, parent, name, text, 0, y, 0.32f, Palette.InkSoft).GetComponent<TextLabel>()!;
        var knife = Line("Knife Line", "Knife: hold above it to cut", 5.4f);
        var lever = Line("Lever Line", "Lever: pull it down", 4.6f);
        var swipe = Line("Swipe Line", "Swipe: paint to the right", 3.8f);
        var chime = scene.Create("Board Chime", parent).With<AudioSource>(a => a.Clip = SoundLibrary.Chime);
        // A single burst of 30 pieces: the steady rate is zero and looping is off, so nothing
        // follows until it is played again.
        var confetti = scene.Create("Board Confetti", parent).At(0, 4.6f).With<ParticleEmitter>(e =>
        {
            e.Sprite = Shapes.Confetti;
            e.StartColour = new ColourRange(Palette.Rose, Palette.Butter);
            e.StartSize = new FloatRange(0.15f, 0.3f);
            e.StartSpeed = new FloatRange(2f, 4f);
            e.StartRotation = new FloatRange(0f, 360f);
            e.StartLifetime = new FloatRange(0.8f, 1.2f);
            e.ShapeAngle = 50f;
            e.Gravity = 0.8f;
            e.Burst = 30;
            e.Rate = 0f;
            e.Duration = 0.5f;
            e.Looping = false;
            e.EndAlpha = 0f;
            e.SortingOrder = ToolkitParts.LabelOrder - 1;
        });
        return scene.Create("Slider Board", parent).With<SliderBoard>(b =>
        {
            b.knife = knife;
            b.lever = lever;
            b.swipe = swipe;
            b.doneColour = Palette.Mint.Darker(0.25f);
            b.chime = chime.GetComponent<AudioSource>();
            b.confetti = confetti.GetComponent<ParticleEmitter>();
        });
    }

    /// <summary>
    /// The groove is drawn lying along x, so an upright track is the same picture turned by 90
    /// degrees; the length then runs along y.
    /// </summary>
    static void Track(SceneBuilder scene, SceneObject parent, string name, float x, float y, float length, bool upright) =>
        ToolkitParts.Picture(scene, parent, name, SliderArt.Groove(length), x, y, ToolkitParts.CardOrder + 1).Turned(0, 0, upright ? 90 : 0);

    /// <summary>
    /// The knife starts at y 0 and completes at -2.5. The block spans -1.2 to -3.6, so the cut ends
    /// inside it.
    /// </summary>
    static void Knife(SceneBuilder scene, SceneObject parent, SceneObject board)
    {
        ToolkitParts.Picture(scene, parent, "Cake Block", Panels.Card(2.0f, 2.4f, Palette.Rose.Lighter(0.55f)), KnifeX, -2.4f, ToolkitParts.CardOrder);
        // The knife's component gets no reference to this sound, so don't rename the object before
        // checking what looks for it.
        scene.Create("knife-slide", parent).With<AudioSource>(a => { a.Clip = SoundLibrary.Whoosh; a.Volume = 0.6f; });
        ToolkitParts.Picture(scene, parent, "Knife", ToolArt.Knife, KnifeX, 0, ToolkitParts.ItemOrder + 1).Hit(1.0f, 2.6f)
            .With<OneSideDrag>(d => Complete(d, board, "Knife", nameof(SliderBoard.KnifeDone), new Vector2(KnifeX, 0)));
        ToolkitParts.Caption(scene, parent, "OneSideDrag", KnifeX, -4.3f);
    }

    /// <summary>
    /// The track is centred at -1.25, halfway between the start at 0 and the end at -2.5. Its
    /// length of 3.6 leaves 0.55 beyond the knob's centre at both ends.
    /// </summary>
    static void Lever(SceneBuilder scene, SceneObject parent, SceneObject board)
    {
        Track(scene, parent, "Lever Track", LeverX, -1.25f, 3.6f, upright: true);
        ToolkitParts.Picture(scene, parent, "Lever", SliderArt.Knob(Palette.Lavender), LeverX, 0, ToolkitParts.ItemOrder + 1).Hit(1.1f, 1.1f)
            .With<Drag>()
            .With<OneSideDragX>(d => Complete(d, board, "Lever", nameof(SliderBoard.LeverDone), new Vector2(LeverX, 0)));
        ToolkitParts.Caption(scene, parent, "OneSideDragX", LeverX - 0.3f, -4.3f);
        ToolkitParts.Caption(scene, parent, "with a Drag", LeverX - 0.3f, -4.85f);
    }

    static void Swipe(SceneBuilder scene, SceneObject parent, SceneObject board)
    {
        Track(scene, parent, "Swipe Track", 0, SwipeY, 5.4f, upright: false);
        // The paint lies full length on the track from the start and shows only where the mask
        // covers it, so the swipe reveals it by moving the mask and never resizes the bar.
        ToolkitParts.Picture(scene, parent, "Swipe Paint", SliderArt.Bar(5.2f, Palette.Rose), 0, SwipeY, ToolkitParts.CardOrder + 2)
            .GetComponent<SpriteRenderer>()!.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        // Its right edge follows the knob: 6 units behind the knob's centre.
        var mask = scene.Create("Swipe Mask", parent).At(-2.5f - 6f, SwipeY).With<SpriteMask>(m => m.Sprite = SliderArt.Bar(12f, Palette.White));
        // The hand goes from x -1.2 to 0.4 and back, since the end value is relative to its start.
        // It doesn't play by itself; it is handed to the slider in hintSet.
        var hand = ToolkitParts.Picture(scene, parent, "Swipe Hint Hand", Hands.Pointer, -1.2f, SwipeY - 1.3f, ToolkitParts.ItemOrder + 2)
            .Scaled(0.5f)
            .With<TweenAnimation>(t =>
            {
                t.Kind = TweenAnimationKind.LocalMove;
                t.EndValue = new Vector3(1.6f, 0, 0);
                t.Relative = true;
                t.Duration = 0.8f;
                t.Loops = -1;
                t.LoopType = LoopType.Yoyo;
                t.AutoPlay = false;
            });
        var arrow = ToolkitParts.Picture(scene, parent, "Swipe Hint Arrow", ScreenArt.ArrowRight, 3.4f, SwipeY, ToolkitParts.ItemOrder).Scaled(0.6f);
        // Only the renderer is switched off here, not the object, so showing the arrow means
        // enabling its SpriteRenderer.
        arrow.GetComponent<SpriteRenderer>()!.Enabled = false;
        var words = ToolkitParts.Caption(scene, parent, "keep going →", 1.0f, SwipeY + 0.8f);
        ToolkitParts.Picture(scene, parent, "Swipe", SliderArt.Knob(Palette.Rose), -2.5f, SwipeY, ToolkitParts.ItemOrder + 1).Hit(1.1f, 1.1f)
            .With<DragOnXWithYContant>(d =>
            {
                // The start repeats the knob's position above. The mask's offset is worked out
                // from the same -2.5, so all three change together.
                Complete(d, board, "Swipe", nameof(SliderBoard.SwipeDone), new Vector2(-2.5f, SwipeY));
                d.MaskObjectMove = mask;
                d.isPlayHint = true;
                d.hintSet = [hand, arrow, words];
            });
        scene.Create("ColorSwipe", parent).With<AudioSource>(a => a.Clip = SoundLibrary.Whoosh);
        ToolkitParts.Caption(scene, parent, "DragOnXWithYContant", 0, SwipeY - 2.2f);
    }

    /// <summary>
    /// The knob's start, the bar's fixed left end and p1 all sit at x -2.5, and p2 marks the far
    /// end at 2.5, a travel of 5.
    /// </summary>
    static void Stretch(SceneBuilder scene, SceneObject parent)
    {
        Track(scene, parent, "Stretch Track", 0, StretchY, 5.4f, upright: false);
        var p1 = scene.Create("Stretch Start", parent).At(-2.5f, StretchY);
        var p2 = scene.Create("Stretch End", parent).At(2.5f, StretchY);
        // Held at its left end, so that it stretches rightwards; at full stretch (1.2) it reaches the track's end.
        const float barLength = 5f / 1.2f;
        // The bar is 5 / 1.2, about 4.17 long. At the starting scale of 0.2 it shows about 0.83,
        // and at 1.2 exactly 5, from -2.5 to 2.5. Changing the greatest scale means changing the
        // divisor too.
        var fill = ToolkitParts.Picture(scene, parent, "Stretch Fill", SliderArt.BarFromLeft(barLength, Palette.Butter.Darker(0.05f)), -2.5f, StretchY,
            ToolkitParts.CardOrder + 2).Scaled(0.2f, 1f, 1f);
        ToolkitParts.Picture(scene, parent, "Stretch", SliderArt.Knob(Palette.Butter), -2.5f, StretchY, ToolkitParts.ItemOrder + 1).Hit(1.1f, 1.1f)
            .With<DragBounds1>(d =>
            {
                d.BoundonY = true;
                d.BoundOn = new Vector3(-2.5f, StretchY, 0);
                d.ScaleObject = fill;
                d.p1 = p1;
                d.p2 = p2;
            });
        ToolkitParts.Caption(scene, parent, "DragBounds1: stretches the bar", 0, StretchY - 1.0f);
    }

    /// <summary>
    /// Fills in what the three reporting sliders share. The message is a method name held as text,
    /// so callers pass it with nameof, and a renamed SliderBoard method then fails to compile
    /// instead of going unanswered.
    /// </summary>
    static void Complete(TrackSlider slider, SceneObject board, string name, string message, Vector2 start)
    {
        slider.MessageObject = board;
        slider.SendMethodName = message;
        slider.CurrentObjectName = name;
        slider.startPos = start;
    }
}
