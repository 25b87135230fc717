using Calmly.Platform;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>Turns its object about the vertical axis, so every side of the vase comes round to the spray.</summary>
sealed class SlowSpin : Component
{
    public float DegreesPerSecond = 30f;

    protected override void OnFrame()
    {
        var turn = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = turn with { Y = (turn.Y + DegreesPerSecond * Time.FrameTime) % 360f };
    }
}
