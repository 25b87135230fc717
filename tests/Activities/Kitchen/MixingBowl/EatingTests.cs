/*
 * Covers two things a player does at the table: placing toppings on a plate with EatScript and
 * drinking from a glass with EatScript1. Table and Drink build small scenes holding the objects
 * these scripts use, and the tests drive them with taps and holds at world positions. Results are
 * read from the placed pieces, the level of the drink and the log.
 */
using System.Numerics;
using Calmly.Activities.Kitchen;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Tests.Activities.Kitchen.MixingBowl;

public class EatingTests
{
    const string Plate = "Plate", Toppings = "ToppingParent", Template = "Topping";

    // A plate as wide as the screen taking taps, a button choosing topping 2, and the two clicks.
    static KitchenBench Table() => KitchenBench.Open(s =>
    {
        s.Create(Toppings);
        s.Create("Click1").With<AudioSource>(a => a.Clip = Click("tick"));
        s.Create("Click2").With<AudioSource>(a => a.Clip = Click("pop"));
        // The collider is larger than the square that accepts toppings, so taps outside the square
        // still reach the script and are turned down by it.
        var plate = s.Create(Plate).With<BoxCollider>(b => b.Size = new Vector3(10f, 18f, 0.4f)).With<EatScript>(e =>
        {
            e.sprite1 = [KitchenBench.Blank("sprinkles"), KitchenBench.Blank("cherry")];
            e.topping1 = s.Template(Template);
        });
        var canvas = s.Canvas();
        // The button passes 2, which the script keeps as the zero-based topint 1, so the sprite
        // expected later is sprite1[1].
        s.Button("Cherry", canvas, new Vector2(-400, -850), new Vector2(200, 200), KitchenBench.Blank("button"),
            new Binding(plate, nameof(EatScript), nameof(EatScript.ToppinSelect), 2));
    }, content => content.Template(Template, s => s.Create(Template).Scaled(0.05f).With<SpriteRenderer>()));

    /// <summary>
    /// The samples are all zero, because the tests only ask whether a source is playing.
    /// </summary>
    static AudioClip Click(string name) => new(name, 100, 1000, () => new float[1000]);

    static int Placed(KitchenBench bench) => bench.Host.Find(Toppings)!.Children.Count;

    [Fact]
    public void Taps_outside_the_square_or_before_a_topping_is_chosen_add_nothing_and_taps_inside_after_do()
    {
        using var bench = Table();
        // Nothing is chosen yet, so this tap is logged but places no topping.
        bench.Host.Tap(bench.At(1f, 1f));
        Assert.Equal(0, Placed(bench));
        Assert.Equal(1, bench.Logged("Started Eating"));

        bench.Host.TapOn("Cherry");
        Assert.Equal(1, bench.Logged("Started Bool"));
        Assert.True(bench.Host.Find("Click1")!.GetComponent<AudioSource>()!.IsPlaying);
        // Each point is outside on one axis only. Together with 3.9 being accepted below, this
        // puts the right edge between 3.9 and 4.1.
        foreach (var (x, y) in new[] { (4.1f, 0f), (-4.1f, 1f), (0f, 4.2f), (2f, -4.3f) }) bench.Host.Tap(bench.At(x, y));
        Assert.Equal(0, Placed(bench));

        foreach (var (x, y) in new[] { (3.9f, 3.9f), (-2f, -1f), (0f, 0f) }) bench.Host.Tap(bench.At(x, y));
        // A piece starts from the template's scale of 0.05 and grows, so its size is checked only
        // after half a second.
        bench.Seconds(0.5);
        Assert.Equal(3, Placed(bench));
        var eat = bench.Get<EatScript>(Plate);
        Assert.Equal(1, eat.topint);
        foreach (var piece in bench.Host.Find(Toppings)!.Children)
        {
            Assert.Same(eat.sprite1[1], piece.GetComponent<SpriteRenderer>()!.Sprite);
            var scale = piece.Transform.LocalScale;
            Assert.InRange(scale.X, 0.3f, 0.5f);
            Assert.Equal(scale.X, scale.Y);
            Assert.Equal(0.5f, scale.Z, 3);
            Assert.InRange(piece.Transform.EulerAngles.Z, 45f - 0.01f, 350f + 0.01f);
        }
        // Only accepted taps write this line; the four outside the square must not add to it.
        Assert.Equal(3, bench.Logged("Started Toppings"));
        Assert.True(bench.Host.Find("Click2")!.GetComponent<AudioSource>()!.IsPlaying);
    }

    // A drink with its level at 0 and a leaning straw.
    static KitchenBench Drink() => KitchenBench.Open(s =>
    {
        s.Create("Drinkables");
        s.Create("Tail").Turned(0f, 0f, -20f);
        s.Create("DrinkSound").With<AudioSource>(a => a.Clip = Click("sip"));
        KitchenBench.Piece(s, "Glass", 0f, 0f).With<EatScript1>();
    });

    [Fact]
    public void Each_hold_of_the_drink_starts_five_seconds_over_what_is_left_and_a_release_pauses_it()
    {
        using var bench = Drink();
        var level = bench.Host.Find("Drinkables")!.Transform;
        bench.Press(bench.On("Glass"));
        // Half of the five seconds a full drink takes.
        bench.Seconds(2.5);
        bench.Release();
        float firstHold = level.Position.Y;
        Assert.True(firstHold < -2f);
        Assert.True(bench.Host.Find("DrinkSound")!.GetComponent<AudioSource>()!.IsPlaying);
        bench.Seconds(2);
        Assert.Equal(firstHold, level.Position.Y);
        Assert.Equal(1, bench.Logged("Mouse Up"));

        // The five seconds start again but cover only what is left, so the level sinks more slowly
        // than in the first hold.
        bench.Press(bench.On("Glass"));
        bench.Seconds(2.5);
        float secondHold = level.Position.Y - firstHold;
        Assert.True(-secondHold < -firstHold, "the second hold drinks less in the same time");
        // The second hold has now lasted 5.1 s, so the level must be at its end of -4.72 and the
        // straw, which began at -20 degrees, upright.
        bench.Seconds(2.6);
        Assert.Equal(-4.72f, level.Position.Y, 3);
        Assert.Equal(0f, bench.Host.Find("Tail")!.Transform.EulerAngles.Z, 2);
        Assert.Equal(2, bench.Logged("Started Eating"));
    }
}
