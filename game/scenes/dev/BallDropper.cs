using System.Collections;
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// Drops a copy of <see cref="Ball"/> (kept inactive as a pattern) every <see cref="Interval"/> seconds from a
/// little left or right of its object, each in the next of <see cref="Looks"/>. A ball melts away after
/// <see cref="Lifetime"/> seconds, so the pile never grows however long the scene runs.
/// </summary>
public sealed class BallDropper : Component
{
    const float MeltSeconds = 0.4f, MeltScale = 0.25f;

    public SceneObject? Ball;
    public Sprite[] Looks = [];
    public float Interval = 0.5f;
    public float Lifetime = 6f;
    public float Spread;

    Wait? pause;

    /// <summary>How many balls it has dropped so far.</summary>
    public int Dropped { get; private set; }

    protected override void OnEnable()
    {
        if (Ball == null)
        {
            Log.Warning($"BallDropper on \"{Owner.Path}\" has no ball to drop");
            return;
        }
        pause ??= Wait.Seconds(Interval);
        StartRoutine(DropForEver(Ball));
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator DropForEver(SceneObject pattern)
    {
        while (true)
        {
            Drop(pattern);
            yield return pause;
        }
    }

    void Drop(SceneObject pattern)
    {
        var at = Transform.Position + new Vector3(Random.Range(-Spread, Spread), 0f, 0f);
        var ball = Instantiate(pattern, at, Quaternion.Identity);
        var look = ball.GetComponent<SpriteRenderer>();
        if (look != null && Looks.Length > 0) look.Sprite = Looks[Dropped % Looks.Length];
        ball.SetActive(true);
        Dropped++;

        float meltAt = MathF.Max(0f, Lifetime - MeltSeconds);
        ball.Transform.TweenScale(ball.Transform.LocalScale * MeltScale, MeltSeconds).SetDelay(meltAt).SetEase(Ease.InBack);
        look?.TweenFade(0f, MeltSeconds).SetDelay(meltAt);
        Destroy(ball, Lifetime);
    }
}
