using System.Diagnostics;

namespace Calmly.Platform;

/// <summary>
/// Random play (<c>--monkey N</c>): N random gestures (<see cref="MonkeyPlanner"/>) on one scene, with random
/// frames between them, then a check that the back key or Home leaves it. The run begins, as a player's does, on
/// build index 0 for a few frames (what it makes to survive scene loads, like the back-key handler, is then there),
/// then opens the scene that was asked for; whenever play leaves that scene it is opened again, so the scene is
/// exercised rather than the front end. What it saw is in <see cref="Report"/> (and the dump, under "monkey").
/// </summary>
public sealed class MonkeyPlay : IFrameDriver
{
    const int BootFrames = 10, SettleFrames = 30, AdvertWaitFrames = 900, LeaveFrames = 180;

    readonly int gestures;
    readonly MonkeyPlanner planner;
    readonly CommandedInput input = new();
    readonly Queue<MonkeyStep> steps = new();
    Phase phase = Phase.Begin;
    int waited, phaseFrames;
    long frameStart;

    enum Phase { Begin, Boot, Play, Settle, BackKey, Home, Done }

    public MonkeyPlay(int gestures, int seed)
    {
        this.gestures = gestures;
        planner = new MonkeyPlanner(seed);
        Report = new MonkeyReport { Seed = seed };
    }

    public MonkeyReport Report { get; }

    public bool Finished => phase == Phase.Done;

    public void BeforeFrame(Game game, ref InputFrame frame)
    {
        if (phase == Phase.Begin) Begin(game);
        if (phase == Phase.Boot && ++phaseFrames > BootFrames)
        {
            game.Start(Report.Scene);
            Next(Phase.Play);
        }
        if (phase == Phase.Play) Play(game);
        input.ApplyTo(ref frame);
        frameStart = Stopwatch.GetTimestamp();
    }

    public void AfterFrame(Game game)
    {
        if (phase is Phase.Begin or Phase.Boot or Phase.Done) return;
        Report.FrameTook(Stopwatch.GetElapsedTime(frameStart).TotalSeconds, game.Time.FrameCount);
        phaseFrames++;
        bool left = game.QuitRequested || game.Scenes.ActiveName != Report.Scene;
        switch (phase)
        {
            case Phase.Play or Phase.Settle when left:
                // Quitting can't be undone: the run ends there, and that counts as leaving.
                if (game.QuitRequested) End("quit");
                else game.Start(Report.Scene);
                return;
            case Phase.Settle when phaseFrames >= SettleFrames && (game.Ads.Overlay == null || phaseFrames >= AdvertWaitFrames):
                Press(game, new InputEvent { Key = Key.Escape, KeyDown = true });
                Next(Phase.BackKey);
                return;
            case Phase.BackKey when left:
                End(game.QuitRequested ? "back key (quit)" : "back key");
                return;
            case Phase.BackKey when phaseFrames == 1:
                Press(game, new InputEvent { Key = Key.Escape, KeyDown = false });
                return;
            case Phase.BackKey when phaseFrames >= LeaveFrames:
                TapHome(game);
                return;
            case Phase.Home when left:
                End("Home");
                return;
            case Phase.Home when phaseFrames == 2:
                Press(game, new InputEvent { Pointer = PointerAction.Release });
                return;
            case Phase.Home when phaseFrames >= LeaveFrames:
                End(null);
                return;
        }
    }

    void Begin(Game game)
    {
        Report.Scene = game.Scenes.ActiveName;
        game.Guard.Caught += e => Report.Add(e, game.Time.FrameCount);
        game.Scenes.SceneLoaded += scene => Report.Loaded(game.Time.FrameCount, scene.Name);
        DumpSections.For(game).Add("monkey", Report.ToJson);
        if (game.Scenes.ActiveBuildIndex == 0 || game.Scenes.BuildList.Count == 0) Next(Phase.Play);
        else
        {
            game.Start(game.Scenes.BuildList[0]);
            Next(Phase.Boot);
        }
    }

    void Play(Game game)
    {
        while (true)
        {
            if (steps.Count == 0)
            {
                if (Report.Events.Count >= gestures)
                {
                    // Let go of everything, so the leaving check starts from a still screen.
                    Press(game, new InputEvent { Pointer = PointerAction.Release });
                    foreach (var key in Enum.GetValues<Key>()) Press(game, new InputEvent { Key = key, KeyDown = false });
                    Next(Phase.Settle);
                    return;
                }
                // On build index 0 the back key quits the game, which would end the run; it is checked at the end.
                Report.Sent(planner.Plan(game, backKeyAllowed: game.Scenes.ActiveBuildIndex != 0, steps, Report.Events.Count + 1));
            }
            if (waited < steps.Peek().Wait)
            {
                waited++;
                return;
            }
            waited = 0;
            Press(game, steps.Dequeue().Event);
        }
    }

    void TapHome(Game game)
    {
        var home = game.Objects.Find("Home");
        if (home is not { ActiveInHierarchy: true } || ScreenPlacement.PointOf(game, home) is not { } at)
        {
            End(null);
            return;
        }
        Press(game, new InputEvent { Pointer = PointerAction.Press, WindowPosition = WindowPixels.FromScreen(at, game.Screen.Height) });
        Next(Phase.Home);
    }

    void Press(Game game, in InputEvent e) => input.Apply(e, game.Screen.Height);

    void Next(Phase next)
    {
        phase = next;
        phaseFrames = 0;
    }

    void End(string? leftBy)
    {
        Report.LeftBy = leftBy;
        Next(Phase.Done);
    }
}
