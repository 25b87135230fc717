using System.Numerics;
using Calmly.Activities.Brush.BrushParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Brush.SingleBrush;

/// <summary>
/// "BrushMaking": the single-brush form, behind the carousel's rewarded lock. The toothbrush alone, 45 seconds,
/// a progress bar under the countdown and a tuft waiting in the nozzle. Home leaves for the carousel; the cards'
/// "Play again" reloads the scene (the form's own Home operation).
/// </summary>
public sealed class BrushMakingScene : ISceneBuilder
{
    public const string SceneName = "BrushMaking";

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        var level = s.Create("BrushMaking");
        var activity = level.With<BrushMaking>().GetComponent<BrushMaking>()!;
        var workshop = Workshop.Build(s);
        var design = BrushDesigns.Toothbrush;
        var brush = BrushModel.Build(s, design, Workshop.BrushAt, skinnedTufts: true);
        var nozzle = Nozzle.Build(s, Workshop.NozzleRest(design), design.Bristles, active: true);
        Workshop.Floor(s);
        UiImage? bar = null;
        var screen = BrushScreen.Build(s, activity, 45, canvas => bar = ProgressBar(s, canvas));
        s.HomeButton(screen.Canvas);

        foreach (var card in (ReadOnlySpan<SceneObject>)[screen.TimeOver, screen.Comp])
            s.CardButton("Play Again", card, "Play again", Palette.Mint, new Binding(level, nameof(BrushMaking), nameof(BrushMaking.Home)));

        activity.MainCam = workshop.Camera;
        activity.Nozel = nozzle.Nozzle;
        activity.CounterText = screen.CounterText;
        activity.TimeOver = screen.TimeOver;
        activity.LockBt = screen.LockBt;
        activity.UnlockBt = screen.UnlockBt;
        activity.sound = workshop.Sound;
        activity.Comp = screen.Comp;
        activity.brushes = [brush];
        activity.Completion = [design.Holes.Count];
        activity.NozelPos = [Workshop.NozzleRest(design)];
        activity.BarFill = bar;
        activity.HairInNozel = [nozzle.Tuft];
    }

    // Under the countdown: a white track and the mint fill that grows from its left as holes are filled.
    static UiImage ProgressBar(SceneBuilder s, SceneObject canvas)
    {
        var track = s.Badge("Bar", canvas, new Vector2(0, -270), new Vector2(760, 90), Palette.White).Anchored(new Vector2(0.5f, 1));
        var bar = s.Image("BarFill", track, Vector2.Zero, new Vector2(700, 50), ScreenArt.Pill(6.6f, 0.5f, Palette.Mint)).GetComponent<UiImage>()!;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        return bar;
    }
}
