using System.Numerics;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// Draws one stroke of <see cref="Points"/> sampled points with the razor of <see cref="RazorStrokeScene"/>, as a
/// finger would: a press on the razor, then one frame per point with the pointer a few pixels further along a spiral
/// over the screen (every frame takes a point), then the release. Each frame is the game's frame and, in a
/// window, its drawing. The stroke before is taken away first, so every stroke starts from an empty scene.
/// </summary>
public sealed class StrokeGrowth(Game game, Action? draw = null)
{
    public const int Points = 3000;

    static readonly Vector2[] Path = MakePath();
    InputFrame input = new() { Tilt = new Vector3(0f, 0f, -1f) };

    /// <summary>Runs one frame with the pointer at this path point, held or not.</summary>
    public void Frame(int point, bool held)
    {
        input.PointerPosition = Path[point];
        input.PointerHeld = held;
        game.Frame(BenchGame.FrameSeconds, input);
        draw?.Invoke();
    }

    /// <summary>The press: clears the last stroke and puts the finger on the razor (which then stands at the path's start).</summary>
    public void Press()
    {
        foreach (var old in game.Objects.Find("Strokes")!.Children) game.Objects.Destroy(old);
        Frame(0, held: false);
        Frame(0, held: true);
    }

    public void Release() => Frame(Points - 1, held: false);

    /// <summary>Point count and drawn strip vertices of the current stroke.</summary>
    public (int points, int vertices) Stroke()
    {
        var strokes = game.Objects.Find("Strokes")!.Children;
        var line = strokes.Count == 0 ? null : strokes[^1].GetComponent<LineRenderer>();
        return (line?.PositionCount ?? 0, line?.Vertices.Length ?? 0);
    }

    /// <summary>
    /// A spiral out from the screen's centre (where the razor stands), its turns 22 pixels apart, 3 pixels between points
    /// all along, so every frame's point lies well past the threshold.
    /// </summary>
    static Vector2[] MakePath()
    {
        const float Step = 3f, Spacing = 22f;
        var path = new Vector2[Points];
        float angle = 0f;
        for (int i = 0; i < Points; i++)
        {
            float radius = Spacing * angle / MathF.Tau;
            path[i] = new Vector2(270 + radius * MathF.Cos(angle), 480 + radius * MathF.Sin(angle));
            // Near the centre the turn is tight; past it, the angle for a step of Step pixels along the spiral.
            angle += Step / MathF.Max(radius, Spacing);
        }
        return path;
    }
}
