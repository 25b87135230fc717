using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Scenes;

/// <summary>
/// A window resized in the middle of a scene shows what the scene shows when it opens at the new size: every camera,
/// backdrop and interface element in the same place, and a tap anywhere picking the same object.
/// </summary>
public class WindowResizeTests
{
    static readonly ((int W, int H) From, (int W, int H) To)[] Changes =
        [((540, 960), (960, 540)), ((1280, 720), (360, 640)), ((700, 960), (400, 960))];

    // Compared after the first frame at the new size, and again once a moving camera or a tween has had time to go on.
    const double Before = 2;
    static readonly double[] After = [HeadlessHost.FrameSeconds, 0.5];

    static HeadlessHost Open(string scene, (int W, int H) size)
    {
        var host = new HeadlessHost(new CalmlyContent(), new GameOptions { Seed = 7, ScreenWidth = size.W, ScreenHeight = size.H });
        host.Start(scene);
        return host;
    }

    /// <summary>What the player sees and what a tap would hit, one line per thing, rounded to a tenth of a pixel.</summary>
    static List<string> View(Game game)
    {
        var lines = new List<string>();
        var screen = new Vector2(game.Screen.Width, game.Screen.Height);
        foreach (var camera in game.Cameras.All)
        {
            if (!camera.Enabled || !camera.Owner.ActiveInHierarchy) continue;
            // Where the view's corners and centre land in the world is the whole of what the camera shows.
            foreach (var corner in new[] { new Vector2(0, 0), new Vector2(1, 1), new Vector2(0.5f, 0.5f) })
                lines.Add($"camera {camera.Owner.Path} {corner}: {Round(camera.ScreenToWorldPoint(new Vector3(corner * screen, 10f)))}");
        }
        foreach (var canvas in game.Canvases.All)
        {
            var graphics = new List<UiGraphic>();
            UiTree.Collect(canvas, graphics);
            foreach (var graphic in graphics)
                if (graphic.Rect?.Frame is { } frame) lines.Add($"ui {graphic.Owner.Path}: {Round(frame.ScreenBounds)}");
        }
        foreach (var backdrop in game.Objects.All.Where(o => o.ActiveInHierarchy && o.GetComponent<Calmly.Scenes.BackdropCover>() != null))
            lines.Add($"backdrop {backdrop.Path}: {Round(backdrop.Transform.LocalScale)}");
        for (int x = 1; x < 8; x++)
        for (int y = 1; y < 8; y++)
        {
            // Off the round fractions where the edges of a laid-out grid fall, so rounding can't tip a point over one.
            var at = screen * new Vector2(x, y) / 8f + new Vector2(0.37f);
            lines.Add($"tap {at}: {game.Pointer.Pick(at)?.Path ?? "nothing"}");
        }
        return lines;
    }

    static string Round(Vector3 v) => $"({v.X:F1}, {v.Y:F1}, {v.Z:F1})";
    static string Round(Vector4 v) => $"({v.X:F1}, {v.Y:F1}, {v.Z:F1}, {v.W:F1})";

    static List<string> Differences(string scene, (int W, int H) from, (int W, int H) to)
    {
        using var resized = Open(scene, from);
        resized.StepSeconds(Before);
        resized.Game.Screen.Resize(to.W, to.H);
        using var opened = Open(scene, to);
        opened.StepSeconds(Before);
        var differences = new List<string>();
        double at = 0;
        foreach (var moment in After)
        {
            resized.StepSeconds(moment - at);
            opened.StepSeconds(moment - at);
            at = moment;
            var expected = View(opened.Game);
            differences.AddRange(View(resized.Game).Except(expected).Select(line => $"\"{scene}\" {from} to {to}, {moment:F2} s after: {line}, opened there: "
                + (expected.FirstOrDefault(e => e.Split(':')[0] == line.Split(':')[0]) ?? "none")));
        }
        return differences;
    }

    [Fact]
    public async Task A_resized_scene_shows_and_picks_what_a_scene_opened_at_the_new_size_does()
    {
        var runs = SceneRuns.BuiltScenes().SelectMany(scene => Changes.Select(change => (scene, change)));
        await SceneRuns.AssertNone(runs.Select(run => (Func<List<string>>)(() => Differences(run.scene, run.change.From, run.change.To))), "differences");
    }
}
