using System.Numerics;
using Calmly.Activities.Brush.BrushParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Brush.BrushWorkshop;

/// <summary>
/// "BrushMaking1": the brush workshop. One of three brush models (toothbrush, hairbrush, dish brush) lies on the
/// mat with its head full of empty holes; the finger sweeps over them and the nozzle sets a tuft in each. Home,
/// the countdown, the spin and lock buttons; on a win, Replay, Next and the full brush game's store page.
/// </summary>
public sealed class BrushMaking1Scene : ISceneBuilder
{
    public const string SceneName = "BrushMaking1";

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        var level = s.Create("BrushMaking1");
        var activity = level.With<BrushMaking1>().GetComponent<BrushMaking1>()!;
        var workshop = Workshop.Build(s);
        var brushes = BrushDesigns.All.Select(d => BrushModel.Build(s, d, Workshop.BrushAt, skinnedTufts: false)).ToArray();
        for (int i = 1; i < brushes.Length; i++) brushes[i].Inactive();
        var nozzle = Nozzle.Build(s, Workshop.NozzleRest(BrushDesigns.All[0]), Palette.White, active: false);
        Workshop.Floor(s);
        var screen = BrushScreen.Build(s, activity, 90);

        s.Button("Home", screen.Canvas, new Vector2(110, -110), new Vector2(170, 170), RoundButtons.For(IconKind.Home), Bind(activity, nameof(BrushMaking1.Home)))
            .Anchored(new Vector2(0, 1));
        s.CardButton("Retry", screen.TimeOver, "Try again", Palette.Mint, Bind(activity, nameof(BrushMaking1.Replay)));
        // At the card's foot, Replay and Next side by side; the full brush game's store page under the card.
        var row = ActivityScreenParts.CardButtonRow;
        s.Button("Replay", screen.Comp, row + new Vector2(-190, 0), new Vector2(170, 170), RoundButtons.For(IconKind.Replay),
            Bind(activity, nameof(BrushMaking1.Replay)));
        s.PillButton("Full Game", screen.Comp, row + new Vector2(0, -250), new Vector2(440, 140), "More brushes", Palette.Sky,
            Bind(activity, nameof(BrushMaking1.GetFullBrushGame)));
        // Next is the activity's to show, so it is not the card's child, but it stands on the card.
        var next = s.PillButton("Nextbt", screen.Results, BrushScreen.CardAt + row + new Vector2(85, 0), new Vector2(340, 170), "Next",
            Palette.Peach, Bind(activity, nameof(BrushMaking1.NextButton))).Inactive();
        next.PopIn(0.2f);

        activity.MainCam = workshop.Camera;
        activity.Nozel = nozzle.Nozzle;
        activity.CounterText = screen.CounterText;
        activity.TimeOver = screen.TimeOver;
        activity.LockBt = screen.LockBt;
        activity.UnlockBt = screen.UnlockBt;
        activity.sound = workshop.Sound;
        activity.Comp = screen.Comp;
        activity.Nextbt = next;
        activity.Particle = workshop.Particle;
        activity.brushes = brushes;
        activity.Completion = BrushDesigns.All.Select(d => d.Holes.Count).ToArray();
        activity.NozelPos = BrushDesigns.All.Select(Workshop.NozzleRest).ToArray();
    }

    static Binding Bind(BrushMaking1 activity, string operation) => new(activity.Owner, nameof(BrushMaking1), operation);
}
