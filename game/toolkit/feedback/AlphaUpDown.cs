using System.Collections;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// Makes its sprite breathe: white, its opacity stepping by 0.01 from <see cref="max"/> down to <see cref="min"/>
/// and back up, one step per wait of 0.01 seconds (one step a frame), for ever. A range whose <see cref="min"/> is
/// not below <see cref="max"/> has nothing to pulse through: the sprite then rests, white, at <see cref="max"/>.
/// </summary>
public sealed class AlphaUpDown : Component
{
    public float min;
    public float max;

    const float Step = 0.01f;

    // One wait, yielded again and again, so that the pulse allocates nothing as it runs.
    static readonly Wait StepWait = Wait.Seconds(Step);

    SpriteRenderer Sprite => GetComponent<SpriteRenderer>() ?? throw new MissingObjectException($"\"{Name}\" has no sprite to pulse");

    protected override void OnFirstFrame()
    {
        if (!(min < max))
        {
            // Each fade would hand over to the other without ever waiting, for ever.
            Log.Warning($"\"{Name}\": AlphaUpDown has min {min} not below max {max}; the sprite stays at {max}");
            SetAlpha(Sprite, max);
            return;
        }
        StartRoutine(nameof(FadeDown));
    }

    IEnumerator FadeDown()
    {
        var sprite = Sprite;
        for (float a = max; min < a; a -= Step)
        {
            SetAlpha(sprite, a);
            yield return StepWait;
        }
        StartRoutine(nameof(FadeUp));
    }

    IEnumerator FadeUp()
    {
        var sprite = Sprite;
        for (float a = min; a < max; a += Step)
        {
            SetAlpha(sprite, a);
            yield return StepWait;
        }
        StartRoutine(nameof(FadeDown));
    }

    static void SetAlpha(SpriteRenderer sprite, float a) => sprite.Colour = new Colour(1f, 1f, 1f, a);
}
