using System.Globalization;
using System.Numerics;
using Calmly.App;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// A slider locked on one axis (or both) at <see cref="BoundOn"/> that stretches <see cref="ScaleObject"/> between
/// the markers <see cref="p1"/> and <see cref="p2"/> as it moves; x stays within ±2.5. It has no completion: its
/// owner decides when the gesture is over.
/// </summary>
public sealed class DragBounds1 : DragCallbacks
{
    const float Reach = 2.5f, BaseStretch = 0.2f;

    public bool BoundonX;
    public bool BoundonY;
    public Vector3 BoundOn;
    public SceneObject? ScaleObject;
    public SceneObject? p1;
    public SceneObject? p2;
    public float dist;

    protected override void OnPress()
    {
        TakeOffset();
        RaiseDown();
        dist = Vector3.Distance(Marker(p1, "p1"), Marker(p2, "p2"));
        Log.Info(dist.ToString(CultureInfo.InvariantCulture));
        SoundManager.PlaySfx("Click1");
    }

    protected override void OnDrag()
    {
        var w = PointerWorld();
        Log.Info("call drag");
        float cx = Math.Clamp(w.X + offset.X, -Reach, Reach);
        if (BoundOn != Vector3.Zero)
        {
            if (BoundonX)
            {
                Transform.Position = new Vector3(BoundOn.X, w.Y + offset.Y, w.Z + offset.Z);
                Log.Info("move");
                Stretch(new Vector3(1, Along(Transform.Position.Y, Marker(p1, "p1").Y), 0));
                cx = BoundOn.X;
            }
            if (BoundonY)
            {
                Transform.Position = new Vector3(cx, BoundOn.Y, w.Z + offset.Z);
                Stretch(new Vector3(Along(Transform.Position.X, Marker(p1, "p1").X), 1, 0));
            }
        }
        RaiseMove();
    }

    protected override void OnRelease()
    {
        RaiseUp();
        Log.Info("pos y " + Transform.Position.Y.ToString(CultureInfo.InvariantCulture));
    }

    public void VisibleLayer() => ScaleSprite().Enabled = true;

    public void NotVisibleLayer() => ScaleSprite().Enabled = false;

    // Markers in one place give no track to stretch along: the stretch would be infinite.
    float Along(float own, float start) => dist > 0f ? (own - start) / dist + BaseStretch : BaseStretch;

    void Stretch(Vector3 scale)
    {
        if (ScaleObject == null) throw new MissingObjectException($"{Name}: no ScaleObject");
        ScaleObject.Transform.LocalScale = scale;
    }

    SpriteRenderer ScaleSprite() => SceneNeeds.Required<SpriteRenderer>(this, ScaleObject, "ScaleObject");

    Vector3 Marker(SceneObject? marker, string name) =>
        marker is { IsAlive: true } ? marker.Transform.Position : throw new MissingObjectException($"{Name}: no marker {name}");
}
