using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>Fades in the sprite of its first child: to full opacity over 5 seconds, after 1.5 seconds.</summary>
public sealed class ChildFade : Component
{
    protected override void OnFirstFrame()
    {
        Game.Tweens.Init();
        if (Owner.Children.Count == 0) throw new MissingObjectException($"\"{Name}\" has no child to fade in");
        var child = Owner.Children[0];
        var sprite = child.GetComponent<SpriteRenderer>() ?? throw new MissingObjectException($"\"{child.Name}\" has no sprite to fade in");
        sprite.TweenFade(1f, 5f).SetDelay(1.5f);
    }
}
