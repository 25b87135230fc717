/*
 * Plays two launches of a game over one picture cache folder and counts how often each sprite's
 * paint function runs. Launch opens a fresh host, cache and window, runs some frames and returns a
 * screenshot; only the folder and the sprites carry over from one call to the next. The scene
 * holds one visible sprite and one on an inactive object, so a count for the second can only come
 * from painting ahead.
 */
using System.Numerics;
using Calmly.Desktop;
using Calmly.Desktop.Rendering;
using Calmly.Platform;
using Calmly.Tests.Support;
using static Calmly.Tests.Desktop.RenderFixtures;

namespace Calmly.Tests.Desktop;

/// <summary>Pictures kept between launches draw as painted, and pictures not shown yet are painted before they are.</summary>
[Collection(WindowCollection.Name)]
public class PaintAheadWindowTests
{
    // Left half red, right half blue, so a picture read back the wrong way round or shifted shows.
    static Sprite Halves(string key, Action painted) => new(key, 64, 64, () =>
    {
        // Reports each run of the paint function, so a picture read back from the cache leaves the
        // count alone.
        painted();
        var rgba = new byte[64 * 64 * 4];
        for (int i = 0; i < 64 * 64; i++)
        {
            bool left = i % 64 < 32;
            rgba[i * 4] = (byte)(left ? 230 : 20);
            rgba[i * 4 + 2] = (byte)(left ? 20 : 230);
            rgba[i * 4 + 3] = 255;
        }
        return new SpriteImage(64, 64, rgba);
    }) { PixelsPerUnit = 16f };

    static Screenshot Launch(TempFolder folder, Sprite shown, Sprite later, int frames = 20)
    {
        using var host = Scene(_ => { }, s =>
        {
            s.Create("Shown").With<SpriteRenderer>(r => r.Sprite = shown);
            s.Create("Later").Inactive().At(3, 0, 0).With<SpriteRenderer>(r => r.Sprite = later);
        });
        var path = folder.File($"shot-{Guid.NewGuid():N}.png");
        // These are disposed in reverse order, the window before the cache it was given, and both
        // are closed before the next launch opens the same folder.
        using (var pictures = PictureCache.Open(host.Game.Log, folder.File("cache")))
        using (var window = new WindowHost(host.Game, 540, 960, pictures))
        {
            // The host's renderer sees the scene open, as a game's first scene opens after its window.
            host.Game.Scenes.Load("Render");
            Assert.Equal(0, window.Run(new RunLimit(frames, null)));
            Assert.True(window.TrySaveScreenshot(path, out var error), error);
        }
        return Screenshot.Load(path);
    }

    [WindowFact]
    public void A_second_launch_draws_the_kept_picture_unpainted_and_a_hidden_one_is_painted_before_it_shows()
    {
        using var folder = new TempFolder();
        int shownPaints = 0, laterPaints = 0;
        // Both launches must use the same key, or the second could not find what the first kept.
        var key = Guid.NewGuid().ToString("N");
        var shown = Halves("test/halves/" + key, () => Interlocked.Increment(ref shownPaints));
        var later = Halves("test/later/" + key, () => Interlocked.Increment(ref laterPaints));

        var first = Launch(folder, shown, later);
        // The number of paints in the first launch is noted rather than fixed; the rule tested is
        // that the second adds none.
        int shownFirst = shownPaints;
        Assert.Equal(1, laterPaints);

        var second = Launch(folder, shown, later);
        Assert.Equal(shownFirst, shownPaints);
        Assert.Equal(1, laterPaints);
        foreach (var at in (ReadOnlySpan<Vector2>)[new(250, 480), new(290, 480), new(270, 440)])
            Assert.Equal(first.At(at), second.At(at));
        // Two equal pictures could both be wrong, so this also checks that red is left of the
        // centre at x = 270 and blue is right of it.
        Assert.True(first.At(new Vector2(250, 480)).Red > 150 && first.At(new Vector2(290, 480)).Blue > 150);
    }

    [WindowFact]
    public void A_hidden_picture_the_cache_lost_is_painted_ahead_again_though_its_scene_was_expected_to_read_it_back()
    {
        using var folder = new TempFolder();
        int laterPaints = 0;
        var key = Guid.NewGuid().ToString("N");
        var shown = Halves("test/halves/" + key, () => { });
        var later = Halves("test/later/" + key, () => Interlocked.Increment(ref laterPaints));

        Launch(folder, shown, later);
        Assert.Equal(1, laterPaints);
        // The pictures go (a cache trimmed by hand); the note of what the scene held stays.
        foreach (var file in Directory.GetFiles(folder.File("cache"), "*.pic", SearchOption.AllDirectories)) File.Delete(file);

        var second = Launch(folder, shown, later);
        // One paint from each launch: the note of the scene's pictures must not stop a missing one
        // from being painted again.
        Assert.Equal(2, laterPaints);
        Assert.True(second.At(new Vector2(250, 480)).Red > 150 && second.At(new Vector2(290, 480)).Blue > 150);
    }
}
