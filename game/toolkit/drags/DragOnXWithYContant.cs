/*
 * Each drag step reaches Slide, which compares the finger's x, grab offset included, with the
 * furthest x so far in MaxPosition. Only a new furthest point shrinks the object and pulls the
 * mask, yet the object itself follows the finger both ways. Reaching Limit ends the slide.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// A horizontal slider at height startPos.y that follows the finger sideways; at every new furthest point it
/// shrinks a little and drags <see cref="MaskObjectMove"/> along; it completes at x ≥ 2.5 by sending its message,
/// collapsing its object and removing itself.
/// </summary>
public sealed class DragOnXWithYContant : TrackSlider
{
    const float Shrink = 0.001f, MaskBehind = 6f, SoundUntilX = 0.5f;

    public float BoundOnY = 1.39f;
    public SceneObject? MaskObjectMove;
    public Vector2 MaxPosition;
    public bool isPlayHint;
    public SceneObject[] hintSet = [];

    protected override void AfterPress()
    {
        var at = Transform.Position;
        // Zero counts as unset: only then does the press position become the mark to beat, so a
        // later press keeps the furthest x already reached.
        if (MaxPosition == Vector2.Zero) MaxPosition = new Vector2(at.X, at.Y);
        if (!isPlayHint) return;
        Hint(0).Transform.LocalScale = new Vector3(1, 1, 0);
        Hint(0).GetComponent<TweenAnimation>()?.Play();
        SceneNeeds.Required<SpriteRenderer>(this, Hint(1), "hintSet[1]").Enabled = true;
    }

    protected override void Slide(Vector3 pointer)
    {
        float tx = pointer.X + offset.X;
        if (tx > MaxPosition.X)
        {
            MaxPosition = new Vector2(tx, pointer.Y + offset.Y);
            Log.Info("Its time to Move");
            var mask = MaskObjectMove ?? throw new MissingObjectException($"{Name}: no MaskObjectMove");
            mask.Transform.Position = new Vector3(tx - MaskBehind, BoundOnY, 0);
            float s = Transform.LocalScale.X;
            // The loss is per new furthest point, not per distance: 100 such steps take a scale of
            // 1 to about 0.9.
            Transform.LocalScale = new Vector3(s - Shrink, s - Shrink, 0);
        }
        else Log.Info("its time to stop");

        Transform.Position = new Vector3(tx, startPos.Y, 0);
        LastPosition = Transform.Position.X;
        if (LastPosition < SoundUntilX)
            PlayUnlessPlaying(SceneNeeds.Required(this, "ColorSwipe"));
        if (LastPosition < Limit) return;

        Log.Info("Complete");
        Destroy(this);
        SendCompletion();
        Transform.LocalScale = Vector3.Zero;
        if (!isPlayHint) return;
        // Needs three live hints while a press needs two, so a missing third throws only here,
        // after the message is sent.
        for (int i = 0; i < 3; i++) Hint(i).SetActive(false);
    }

    SceneObject Hint(int i) =>
        i < hintSet.Length && hintSet[i] is { IsAlive: true } hint ? hint : throw new MissingObjectException($"{Name}: no hintSet[{i}]");
}
