/*
 * Taps a cake in a headless scene and checks where the sprinkles land, how large they are and what
 * else the tap sets off. Open assembles what SpraySprinkles works with: a sound manager, a
 * collider to hit, the hint hand, a parent for the sprinkles and, if asked, the ToppingsOn marker.
 * Sprinkles counts the results by tag.
 */
using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes.Dev;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit.Feedback;

public class SpraySprinklesTests
{
    /// <summary>
    /// Small enough to count exactly, and given to the sprayer as its number per tap.
    /// </summary>
    const int PerTap = 12;

    /// <summary>A cake collider from world y −1 to 4 across the middle, the hint hand, and the sprayer.</summary>
    static HeadlessHost Open(bool toppings = true) => MotionStage.Open(s =>
    {
        s.Create("SoundManager").With<SoundManager>(m => m.sounds = [.. SoundLibrary.All]);
        // The box is 3 by 5 around (0, 1.5), so it reaches 1.5 to either side: taps at x 0 and 0.8
        // hit it and one at x 4 does not.
        s.Create("Cake").At(0, 1.5f).With<BoxCollider2D>(b => b.Size = new Vector2(3, 5));
        s.Create("Hands").With<SpriteRenderer>(r => r.Sprite = Hands.Pointer);
        var parent = s.Create("Sprinkles");
        var sprayer = s.Create("Sprayer");
        // The sprayer is the same without this component, so leaving it out tests that condition
        // alone.
        if (toppings) sprayer.With<ToppingsOn>();
        sprayer.With<SpraySprinkles>(p =>
        {
            p.templateSprikle = s.Template("Sprinkle");
            p.sprinklesParent = parent;
            p.TagName = "Sprinkle";
            p.maxPInsAtOnce = PerTap;
        });
    }, content => content.Template("Sprinkle", s => s.Create("Sprinkle").Scaled(0.05f).With<SpriteRenderer>()));

    static List<SceneObject> Sprinkles(HeadlessHost host) => host.Game.Objects.FindAllWithTag("Sprinkle");

    [Theory]
    // Above 2.85 they land between 0.85 and 2.85; lower, between 0.7 and the tap's height.
    [InlineData(3.5f, 0.85f, 2.85f)]
    [InlineData(2f, 0.7f, 2f)]
    [InlineData(1f, 0.7f, 1f)]
    public void A_tap_on_the_treat_throws_a_handful_of_sprinkles_to_heights_that_depend_on_it(float tapY, float low, float high)
    {
        using var host = Open();
        host.Tap(MotionStage.Screen(0.8f, tapY));
        // Sprinkles need time to reach their places and sizes, so positions are read only after
        // this wait.
        host.StepSeconds(1.2);

        var sprinkles = Sprinkles(host);
        Assert.Equal(PerTap, sprinkles.Count);
        Assert.All(sprinkles, s =>
        {
            var p = s.Transform.Position;
            // The spread is around the middle of the cake and does not follow the tap's x of 0.8.
            Assert.InRange(p.X, -1.3f, 1.3f);
            Assert.InRange(p.Y, low - 0.001f, high + 0.001f);
            // The template's scale is 0.05, so a value from 0.3 to 0.5 shows that the sprayer sets
            // the size itself.
            Assert.InRange(s.Transform.LocalScale.X, 0.3f, 0.5f);
            Assert.Equal("Sprinkles", s.Parent?.Name);
        });
        Assert.True(sprinkles.Select(s => s.Transform.Position.Y).Distinct().Count() > 1, "every sprinkle landed at one height");
        Assert.False(host.Find("Hands")!.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(host.Find("SoundManager")!.GetComponent<SoundManager>()!.sfxAudio!.IsPlaying);
        host.Tap(MotionStage.Screen(0f, tapY));
        // Checked straight after the tap, without a wait: the new handful exists at once, and the
        // first one stays.
        Assert.Equal(2 * PerTap, Sprinkles(host).Count);
    }

    [Fact]
    public void Taps_off_the_treat_or_without_toppings_throw_nothing()
    {
        using (var host = Open())
        {
            host.Tap(MotionStage.Screen(4f, 1f));
            Assert.Empty(Sprinkles(host));
        }
        using (var host = Open(toppings: false))
        {
            host.Tap(MotionStage.Screen(0f, 1f));
            Assert.Empty(Sprinkles(host));
            // The hint hand stays until a tap really throws something.
            Assert.True(host.Find("Hands")!.GetComponent<SpriteRenderer>()!.Enabled);
        }
    }
}
