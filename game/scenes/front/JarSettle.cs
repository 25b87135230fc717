using System.Numerics;
using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>
/// The home screen's jar of balls: as the screen opens the balls drop in, bottom row first, and bounce to rest;
/// then, every few seconds, one ball shifts a little and settles back, as balls in a jar do.
/// </summary>
public sealed class JarSettle : Component
{
    public List<SceneObject> Balls = new();
    public float DropHeight = 150f, DropSeconds = 0.7f, RowDelay = 0.12f, RowHeight = 60f;
    public float NudgeHeight = 7f, NudgeSeconds = 0.35f;
    public FloatRange NudgeEvery = new(2.5f, 4.5f);

    float untilNudge;

    protected override void OnFirstFrame()
    {
        float lowest = LowestY();
        for (int i = 0; i < Balls.Count; i++)
        {
            var ball = Balls[i].Transform;
            var rest = ball.LocalPosition;
            ball.LocalPosition = rest + new Vector3(0f, DropHeight, 0f);
            // Lower balls first, and each row a little after the one below it.
            ball.TweenLocalMove(rest, DropSeconds).SetDelay(RowDelay * (rest.Y - lowest) / RowHeight + 0.03f * (i % 3))
                .SetEase(Ease.OutBounce);
        }
        untilNudge = DropSeconds + 2f;
    }

    protected override void OnFrame()
    {
        if (Balls.Count == 0 || (untilNudge -= Time.FrameTime) > 0f) return;
        untilNudge = NudgeEvery.Pick(Random);
        var ball = Balls[Random.Range(0, Balls.Count)].Transform;
        ball.TweenLocalMoveY(ball.LocalPosition.Y + NudgeHeight, NudgeSeconds / 2).SetEase(Ease.InOutSine).SetLoops(2, LoopType.Yoyo);
    }

    float LowestY()
    {
        float lowest = float.PositiveInfinity;
        foreach (var ball in Balls) lowest = MathF.Min(lowest, ball.Transform.LocalPosition.Y);
        return lowest;
    }
}
