using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>
/// The screen over the room: Home; the task's title; at the foot the progress bar, whose track holds the painting fill
/// ("PaintFill") and the cleaning fill ("FillBar"), each shown by its task; the "Complete" button that comes up when
/// the painting is nearly done; the drag hint until the first touch; and the win screen with its stars and Next.
/// </summary>
static class CleaningScreen
{
    public sealed record Parts(SceneObject Canvas, UiText Title, UiImage PaintFill, UiImage DustFill, SceneObject Complete);

    static readonly Vector2 BarSize = new(760, 96), TitleSize = new(680, 140);

    public static Parts Build(SceneBuilder s, SceneObject completeAction)
    {
        var canvas = s.Canvas();
        s.HomeButton(canvas);
        var badge = s.Badge("Task Title", canvas, new Vector2(40, -110), TitleSize, Palette.Lavender).Anchored(new Vector2(0.5f, 1));
        var title = s.Label("Task Title Text", badge, Vector2.Zero, TitleSize - new Vector2(60, 30), "", 50, Colour.White, bold: true);

        var bar = s.Rect("Progress", canvas, new Vector2(0, 170), BarSize + new Vector2(160, 0)).Anchored(new Vector2(0.5f, 0));
        s.Badge("Bar Track", bar, new Vector2(60, 0), BarSize, Palette.White);
        var paintFill = Fill(s, bar, "PaintFill", Palette.Rose);
        var dustFill = Fill(s, bar, "FillBar", Palette.Mint);
        s.Image("Bar Star", bar, new Vector2(-BarSize.X / 2 - 20, 0), new Vector2(130, 130), Stars.Filled);

        var complete = s.PillButton("Complete", canvas, new Vector2(0, 340), new Vector2(480, 150), "Done!", Palette.Mint,
                new Binding(completeAction, nameof(CompleteAction), nameof(CompleteAction.ShowFinalScreen)))
            .Anchored(new Vector2(0.5f, 0)).Inactive()
            .With<AudioSource>(a => { a.Clip = SoundLibrary.Pop; a.PlayOnEnable = true; a.Volume = 0.6f; });
        complete.PopIn(0f);

        var hint = s.HintFinger(canvas, new Vector2(0, 560), "Drag your finger over it", new Vector3(260, 0, 0)).Anchored(new Vector2(0.5f, 0));
        canvas.With<HintUntilPress>(h => h.Hint = hint);

        return new Parts(canvas, title.GetComponent<UiText>()!, paintFill, dustFill, complete);
    }

    /// <summary>The win screen, over everything else: the card with its trophy and stars, and Next (<paramref name="onNext"/>).</summary>
    public static SceneObject Win(SceneBuilder s, Parts screen, ParticleEmitter confetti, Binding onNext)
    {
        var win = s.ResultCard("WinScreen", screen.Canvas, new Vector2(0, 60), Badges.Trophy, "Sparkling!", "All done, and lovely to look at.", SoundLibrary.Fanfare)
            .With<CheerOnShow>(c => { c.Confetti = confetti; c.PutAway = [screen.Complete]; });
        s.ThreeStars(win);
        var next = s.PillButton("Next", win, ActivityScreenParts.CardButtonRow, ActivityScreenParts.CardButtonSize, "Next", Palette.Peach, onNext);
        var click = next.With<AudioSource>(a => a.Clip = SoundLibrary.ClickBtn).GetComponent<AudioSource>()!;
        // The click sounds as the finger goes down, so it is heard before the scene reloads.
        next.With<UiSound>(u => u.PressSound = click);
        next.GetComponent<UiButton>()!.OnPressBindings.Add(new Binding(next, nameof(UiSound), nameof(UiSound.PlaySound)));
        return win;
    }

    static UiImage Fill(SceneBuilder s, SceneObject bar, string name, Colour colour)
    {
        var fill = s.Badge(name, bar, new Vector2(60, 0), BarSize, colour).Inactive().GetComponent<UiImage>()!;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0f;
        return fill;
    }
}
