using Calmly.Art;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Scenes.Dev;

/// <summary>Multi-touch: two gloves, "HandL" and "HandR", each moved by whichever finger moves on it, at the same time.</summary>
static class ToolkitHandsPage
{
    public static SceneObject Build(SceneBuilder scene, SceneObject pages)
    {
        var page = scene.Create("Hands Page", pages).Inactive();
        ToolkitParts.Caption(scene, page, "two fingers move both hands at once", 0, 5.6f);
        ToolkitParts.Caption(scene, page, "the mouse is one finger; scripts and commands add more", 0, 5.0f);
        ToolkitParts.Picture(scene, page, "Hands Mat", Panels.Card(9.4f, 11.4f, Palette.Meadow), 0, -1.6f, ToolkitParts.CardOrder);
        Hand(scene, page, "HandL", -2.2f, flip: true);
        Hand(scene, page, "HandR", 2.2f, flip: false);
        return page;
    }

    static void Hand(SceneBuilder scene, SceneObject page, string name, float x, bool flip)
    {
        // At depth 11 from the camera, where the hands are put under the fingers.
        var hand = ToolkitParts.Picture(scene, page, name, Hands.Pointer, x, -1.5f, ToolkitParts.ItemOrder, z: 1f).Hit(1.8f, 2.0f).With<MultiTouch>();
        hand.GetComponent<SpriteRenderer>()!.FlipX = flip;
    }
}
