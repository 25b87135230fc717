using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// Over the last seconds of a countdown, its badge gives a soft beat each time the number changes and the number
/// warms to rose, so the player feels the time running out without being startled.
/// </summary>
public sealed class CountdownPulse : Component
{
    public UiText? Counter;
    public int From = 5;
    public Colour Warm = new(0.95f, 0.45f, 0.55f);
    string shown = "";

    protected override void OnFrame()
    {
        var counter = Required(Counter);
        if (counter.Text == shown) return;
        shown = counter.Text;
        if (!int.TryParse(shown, out int seconds) || seconds > From || seconds < 0) return;
        counter.Colour = Warm;
        Game.Tweens.Kill(Owner);
        Transform.LocalScale = Vector3.One;
        Transform.TweenPunchScale(new Vector3(0.18f, 0.18f, 0f), 0.4f, vibrato: 4);
    }
}
