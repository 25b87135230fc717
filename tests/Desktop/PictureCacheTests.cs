/*
 * Writes pictures through one PictureCache in a temporary folder, disposes it, then opens another
 * on the same folder to see what survived, so a pair of opens stands for two launches. FirstLaunch
 * sets up the two-picture folder that several tests start from. The damage tests then change the
 * picture, scene or index files directly between opens. They expect bad data to read as absent
 * while the good data beside it still loads. The order matters: the files are edited only once the
 * cache that wrote them has been disposed.
 */
using Calmly.Desktop.Rendering;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Desktop;

/// <summary>Painted pictures kept from one launch to the next, and a damaged cache read as missing.</summary>
public class PictureCacheTests
{
    /// <summary>
    /// Sizes follow the dimensions given to Keep at four bytes a pixel: 2 × 3 × 4 = 24 bytes for
    /// red, 2 × 2 × 4 = 16 for blue.
    /// </summary>
    static readonly byte[] Red = [.. Enumerable.Repeat<byte>(200, 2 * 3 * 4)], Blue = [.. Enumerable.Repeat<byte>(90, 4 * 4)];

    // One launch: both pictures painted and drawn (the blue one at a slant), then the game quits.
    static void FirstLaunch(string root)
    {
        using var cache = PictureCache.Open(new Logger(), root)!;
        cache.Used("red", slanted: false);
        // The cache gets a copy, so nothing done to that array can change the bytes the asserts
        // compare with.
        cache.Keep("red", 2, 3, (byte[])Red.Clone());
        cache.Used("blue", slanted: true);
        cache.Keep("blue", 2, 2, (byte[])Blue.Clone());
    }

    /// <summary>
    /// Finds the file by looking for the key's UTF-8 bytes inside it, past the first byte. Single
    /// throws unless exactly one file matches, so call this before damaging the file.
    /// </summary>
    static string PictureFileOf(string root, string key) =>
        Directory.GetFiles(Directory.GetDirectories(root).Single(), "*.pic")
            .Single(f => File.ReadAllBytes(f).AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(key)) > 0);

    [Fact]
    public void The_next_launch_reads_each_picture_back_and_remembers_what_was_drawn()
    {
        using var folder = new TempFolder();
        FirstLaunch(folder.Path);

        using var cache = PictureCache.Open(new Logger(), folder.Path)!;
        Assert.Equal(Red, cache.TryRead("red", 2, 3));
        Assert.Equal(Blue, cache.TryRead("blue", 2, 2));
        // 3 × 2 needs the same 24 bytes as 2 × 3, so a check of length alone would wrongly accept
        // it.
        Assert.Null(cache.TryRead("red", 3, 2));
        Assert.Null(cache.TryRead("green", 2, 3));
        Assert.Equal(2, cache.Remembered);
    }

    [Fact]
    public void Only_the_picture_itself_is_kept_when_its_mipmaps_follow_it()
    {
        using var folder = new TempFolder();
        // 36 bytes for a picture whose own pixels take 24; the last 12 must not come back.
        byte[] chain = [.. Red, .. Enumerable.Repeat<byte>(7, 12)];
        using (var cache = PictureCache.Open(new Logger(), folder.Path)!) cache.Keep("red", 2, 3, chain);

        using var next = PictureCache.Open(new Logger(), folder.Path)!;
        Assert.Equal(Red, next.TryRead("red", 2, 3));
    }

    [Fact]
    public void A_scene_s_pictures_are_remembered_for_the_next_launch_and_bad_lines_are_skipped()
    {
        using var folder = new TempFolder();
        PictureCache.HeldPicture[] held = [new("honey/comb", false, false, 512, 256), new("icon/Home", true, true, 128, 128)];
        using (var cache = PictureCache.Open(new Logger(), folder.Path)!)
        {
            cache.Held("OOD3Screen3", held);
            // A second scene makes HeldBy choose by name, and makes the search for "honey" below
            // pick one file of two.
            cache.Held("Other", [new("other", false, false, 4, 4)]);
        }

        using (var next = PictureCache.Open(new Logger(), folder.Path)!)
        {
            Assert.Equal(held, next.HeldBy("OOD3Screen3"));
            Assert.Empty(next.HeldBy("never opened"));
        }
        var file = Directory.GetFiles(Directory.GetDirectories(folder.Path).Single(), "*.scene")
            .Single(f => File.ReadAllText(f).Contains("honey"));
        // Appended after the good lines, so the expected result is exactly the earlier list:
        // nothing lost and nothing added.
        File.AppendAllText(file, "x0 1 1 bad\nf0 0 4 empty\nf1 99999 4 huge\nf2 4 4 flag\ns0 4 4\n\0\0\n");
        using var damaged = PictureCache.Open(new Logger(), folder.Path)!;
        Assert.Equal(held, damaged.HeldBy("OOD3Screen3"));
    }

    /// <summary>
    /// Each name needs a case in the switch below; without one the file stays intact and the assert
    /// that red is missing fails.
    /// </summary>
    public static TheoryData<string> Damage => ["truncated", "garbage", "another key", "huge size", "empty", "a gigabyte long"];

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_picture_file_reads_as_missing_and_is_written_again(string damage)
    {
        using var folder = new TempFolder();
        FirstLaunch(folder.Path);
        var red = PictureFileOf(folder.Path, "red");
        var bytes = File.ReadAllBytes(red);
        switch (damage)
        {
            case "truncated": File.WriteAllBytes(red, bytes[..^5]); break;
            // The cast keeps the low eight bits: i = 7 gives 259, stored as 3.
            case "garbage": File.WriteAllBytes(red, [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 37))]); break;
            // An intact file in the wrong place: its contents are valid for blue, so only a check
            // against the requested key can reject it.
            case "another key": File.Copy(PictureFileOf(folder.Path, "blue"), red, overwrite: true); break;
            case "huge size": bytes[11] = 0x7f; File.WriteAllBytes(red, bytes); break;
            case "empty": File.WriteAllBytes(red, []); break;
            case "a gigabyte long":
                // OpenWrite doesn't truncate, so the valid bytes stay at the front and only the
                // length, 1,073,741,824 bytes, is wrong.
                using (var file = File.OpenWrite(red)) file.SetLength(1L << 30);
                break;
        }

        using (var cache = PictureCache.Open(new Logger(), folder.Path)!)
        {
            Assert.Null(cache.TryRead("red", 2, 3));
            Assert.Equal(Blue, cache.TryRead("blue", 2, 2));
            // Kept through the same cache that just failed to read it, then checked through a new
            // one, so the repair must have reached the disk.
            cache.Keep("red", 2, 3, (byte[])Red.Clone());
        }
        using var repaired = PictureCache.Open(new Logger(), folder.Path)!;
        Assert.Equal(Red, repaired.TryRead("red", 2, 3));
    }

    [Fact]
    public void A_damaged_index_keeps_its_good_lines()
    {
        using var folder = new TempFolder();
        FirstLaunch(folder.Path);
        var index = Path.Combine(Directory.GetDirectories(folder.Path).Single(), "index.txt");
        // FirstLaunch marked two pictures as used, so a count of 3 can only come from this
        // replacement text.
        File.WriteAllText(index, "x red\n\0\0\0\nf\ns blue\nf missing\r\nf red\n" + new string('q', 5000));

        using var cache = PictureCache.Open(new Logger(), folder.Path)!;
        // "s blue", "f missing\r" and "f red" are good lines.
        Assert.Equal(3, cache.Remembered);
    }
}
