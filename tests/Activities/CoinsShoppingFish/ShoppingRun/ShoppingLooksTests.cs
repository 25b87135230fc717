using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Tests.Art;

namespace Calmly.Tests.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>What the shop shows and plays, painted and rendered as the window would: no blank picture, no silent or clicking clip.</summary>
public class ShoppingLooksTests
{
    [Fact]
    public void Every_picture_of_the_shop_paints_its_size_with_shaded_pixels()
    {
        using var trip = ShoppingTrip.Open();
        var objects = trip.Host.Game.Objects.All;
        var sprites = objects.SelectMany(o => o.GetComponents<UiImage>()).Select(i => i.Sprite)
            .Concat(objects.SelectMany(o => o.GetComponents<MeshRenderer>()).SelectMany(r => r.Materials).Select(m => m.Texture))
            .Concat(trip.Run.Traks.Select(t => t.Texture))
            .Concat(trip.Run.objsprites)
            .OfType<Sprite>().Where(s => s.Key.StartsWith("shop/")).DistinctBy(s => s.Key).ToList();

        // Three floors, the shelves, the surprise, seven sets, the policeman and the cart.
        Assert.Equal(14, sprites.Count);
        foreach (var sprite in sprites) PixelChecks.AssertPaintedAndShaded(sprite.Key, sprite, sprite.Paint());
    }

    [Theory]
    [InlineData("objsound")]
    [InlineData("EnemyHit")]
    [InlineData("LoseSound")]
    public void Each_sound_of_the_run_is_short_soft_edged_and_heard(string name)
    {
        using var trip = ShoppingTrip.Open();
        var clip = trip.Host.Find(name)!.GetComponent<AudioSource>()!.Clip!;
        var samples = clip.Samples;
        Assert.InRange(clip.Length, 0.1f, 1f);
        Assert.InRange(Mixing.Peak(samples), 0.2f, 1f);
        Assert.InRange(MathF.Abs(samples[0]), 0f, 0.05f);
        Assert.InRange(MathF.Abs(samples[^1]), 0f, 0.02f);
    }
}
