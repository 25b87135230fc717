using System.Numerics;
using Calmly.App;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// While toppings are on (<see cref="GameManager.TopingActive"/>), a tap on a 2D collider throws
/// <see cref="maxPInsAtOnce"/> sprinkles over the treat: each grows in and flies up or down to a height
/// on it, with a chime; the hint hand "Hands" hides.
/// </summary>
public sealed class SpraySprinkles : Component
{
    public SceneObject? templateSprikle;
    public SceneObject? sprinklesParent;
    public string TagName = "Untagged";
    public bool clickable = true;
    public int maxPInsAtOnce;

    // The sprinkles land across the treat laid out at the middle of the screen.
    const float HalfWidth = 1.3f, HighestLanding = 2.85f, LowTop = 0.85f, LowestLanding = 0.7f;

    protected override void OnFrame()
    {
        if (!GameManager.Instance.TopingActive || !clickable) return;
        var camera = Game.Cameras.Main ?? throw new MissingObjectException("no main camera to find the tap through");
        var world = camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, 0f));
        float py = world.Y;
        if (!Input.PointerWentDown) return;
        var at = new Vector2(world.X, world.Y);
        if (Game.Physics2D.OverlapPoint(at) == null) return;

        clickable = false;
        if (maxPInsAtOnce <= 0) return;
        var template = templateSprikle ?? throw new MissingObjectException($"\"{Name}\" has no sprinkle to copy");
        for (int i = 0; i < maxPInsAtOnce; i++)
        {
            var sprinkle = Instantiate(template, new Vector3(Random.Range(-HalfWidth, HalfWidth), at.Y, 0f), Quaternion.Identity);
            sprinkle.Tag = TagName;
            sprinkle.SetParent(sprinklesParent);
            sprinkle.Transform.TweenScale(Random.Range(0.3f, 0.5f), 0.3f);
            float landing = py > HighestLanding ? Random.Range(LowTop, HighestLanding) : Random.Range(LowestLanding, py);
            sprinkle.Transform.TweenMoveY(landing, 1f);
            SoundManager.PlaySfx("chime");
            var hands = Find("Hands") ?? throw new MissingObjectException("no \"Hands\" to hide");
            var handSprite = hands.GetComponent<SpriteRenderer>() ?? throw new MissingObjectException("\"Hands\" has no sprite to hide");
            handSprite.Enabled = false;
        }
        clickable = true;
    }
}
