using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying.ScreenParts;

/// <summary>
/// Keeps a piece that waits below the view (a finale button) out of sight in any window: while it waits, it stands at
/// its own spot or, when a window narrower than the layout shows more below it, just under the bottom of the main
/// camera's view. Once something else moves it (the finale's slide), it lets it be.
/// </summary>
public sealed class WaitBelowView : Component
{
    Vector3 spot, placedAt;

    protected override void OnFirstFrame()
    {
        spot = Transform.Position;
        Keep();
    }

    protected override void OnAfterFrame()
    {
        if (Transform.LocalPosition != placedAt)
        {
            Enabled = false;
            return;
        }
        Keep();
    }

    void Keep()
    {
        if (Game.Cameras.Main is { } camera && GetComponent<SpriteRenderer>() is { } look)
        {
            var seen = camera.ScreenToWorldPoint(new Vector3(0f, 0f, spot.Z - camera.Transform.Position.Z));
            float half = look.DrawSize.Y * MathF.Abs(Transform.LossyScale.Y) / 2f;
            Transform.Position = spot with { Y = MathF.Min(spot.Y, seen.Y - half) };
        }
        placedAt = Transform.LocalPosition;
    }
}
