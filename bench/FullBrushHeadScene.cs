using Calmly.Activities.Brush;
using Calmly.Activities.Brush.BrushParts;
using Calmly.Activities.Brush.BrushWorkshop;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// "BrushMaking1" at its busiest while it is played: the brush with the most holes, every tuft set but one (so the
/// countdown, the finger's ray and the nozzle keep going and the show does not start), the nozzle at its rest.
/// The brush index is stored before the scene's creation reads it; <see cref="RunToFull"/> sets the tufts once
/// the camera has glided in.
/// </summary>
public sealed class FullBrushHeadScene : ISceneBuilder
{
    readonly BrushMaking1Scene scene = new();

    public static int BusiestBrush { get; } = Enumerable.Range(0, BrushDesigns.All.Count).MaxBy(i => BrushDesigns.All[i].Holes.Count);

    public string Name => scene.Name;

    public void Build(SceneBuilder s)
    {
        s.Game.Prefs.SetInt("Brush", BusiestBrush);
        scene.Build(s);
    }

    /// <summary>A finger resting on the middle of the window, over the full head: its ray is cast every frame.</summary>
    public static readonly InputFrame FingerOnHead = new() { PointerPosition = new(BenchWindow.Width / 2f, BenchWindow.Height / 2f) };

    /// <summary>Two seconds: the camera has glided in; then the tufts are set and have popped up.</summary>
    public const int SettleFrames = 120;

    /// <summary>Runs <paramref name="frame"/> until the camera is in, sets the tufts, and runs it until they stand still.</summary>
    public static void RunToFull(Game game, Action frame)
    {
        for (int i = 0; i < SettleFrames; i++) frame();
        FillAllButOne(game);
        for (int i = 0; i < SettleFrames; i++) frame();
    }

    // Every tuft but one, as a player's sweep would set them: shown, the hole sealed and counted.
    static void FillAllButOne(Game game)
    {
        var activity = game.Objects.FindComponent<BrushMaking1>()!;
        var holes = activity.brushes[BusiestBrush].Children.Where(c => c.Tag == BrushModel.HoleTag).Skip(1).ToList();
        foreach (var hole in holes)
        {
            hole.GetComponent<MeshRenderer>()!.Enabled = true;
            hole.GetComponent<MeshCollider>()!.Enabled = false;
        }
        activity.Counter = holes.Count;
    }
}
