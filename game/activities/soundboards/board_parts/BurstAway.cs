using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Soundboards.BoardParts;

/// <summary>
/// Plays a burst picture each time it is shown: it springs out from small to past its size while it fades,
/// then stays hidden in place (its object stays active, as the board left it).
/// </summary>
public sealed class BurstAway : Component
{
    public float Seconds = 0.5f;

    float age;

    protected override void OnEnable()
    {
        age = 0f;
        Show(0f);
    }

    protected override void OnFrame()
    {
        if (age >= Seconds) return;
        age += Time.FrameTime;
        Show(MathF.Min(1f, age / Seconds));
    }

    void Show(float t)
    {
        float eased = 1f - (1f - t) * (1f - t);
        float scale = 0.5f + 0.9f * eased;
        Transform.LocalScale = new Vector3(scale, scale, 1);
        var image = Required(GetComponent<UiImage>());
        image.Colour = image.Colour.WithAlpha(1f - t * t);
    }
}
