using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// A free drag with two fixed reactions by its object's name: a "Cleaner" tilts over while held and back when
/// dropped; a "Magnet" slides the "Bar" aside and shows "TextRead" while held.
/// </summary>
public sealed class Drag2d : OffsetDrag
{
    protected override void AfterPress()
    {
        if (Name == "Cleaner") TurnTo(175f, 1f);
        else if (Name == "Magnet")
        {
            Bar().AnchoredPosition = new Vector2(-200, 0);
            SceneNeeds.Required<SpriteRenderer>(this, SceneNeeds.Required(this, "TextRead"), "\"TextRead\"").Enabled = true;
        }
    }

    protected override void AfterRelease()
    {
        if (Name == "Cleaner") TurnTo(-175f, 0.5f);
        else if (Name == "Magnet") Bar().AnchoredPosition = Vector2.Zero;
    }

    void TurnTo(float z, float seconds)
    {
        Game.Tweens.Pause(Owner);
        Transform.TweenRotate(new Vector3(0, 0, z), seconds, RotateMode.Shortest);
    }

    UiRect Bar() => SceneNeeds.Required<UiRect>(this, SceneNeeds.Required(this, "Bar"), "\"Bar\"");
}
