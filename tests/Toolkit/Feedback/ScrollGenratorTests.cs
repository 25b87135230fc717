/*
 * Runs both scroll list generators over a set of pictures, then taps the entries they make to see
 * which number each one sends. Open builds the receiver, the layout that holds the entries and the
 * generator, and registers the entry template the generator copies. The tests then find entries by
 * their generated names.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit.Feedback;

public class ScrollGenratorTests
{
    static readonly Sprite[] Pictures = [Shapes.Disc, Shapes.Blob, Stars.Filled];

    static HeadlessHost Open(Type generator, bool onChild, Sprite[] pictures) => MotionStage.Open(s =>
    {
        var receiver = s.Create("Receiver").With<NumberReceiver>();
        var content = s.Rect("Content", s.Canvas(), Vector2.Zero, new Vector2(600, 200)).With<UiListLayout>(l => l.Spacing = 20);
        // The type comes from the theory's data, so the generator is made by reflection and filled
        // through the base class both share. Its fields are set before it is attached.
        var maker = (GeneratedScrollList)Activator.CreateInstance(generator)!;
        maker.ScrollItemTemplate = s.Template("Entry");
        maker.IsChildSpriteChange = onChild;
        maker.SetToChild = content;
        maker.ItemImageList = pictures;
        maker.ScriptObject = receiver;
        maker.methodName = nameof(NumberReceiver.Tapped);
        s.Create("Maker").AddComponent(maker);
    }, content => content.Template("Entry", s =>
    {
        // Half size on purpose: the test expects full scale on every entry, so the generator has
        // to reset it.
        var entry = s.Create("Entry").Scaled(0.5f).With<UiRect>(r => r.SizeDelta = new Vector2(150))
            .With<UiImage>(i => i.RaycastTarget = true).With<UiButton>();
        // The picture does not catch taps, so a tap in the middle of an entry reaches the entry's
        // own button.
        s.Create("Picture", entry).With<UiRect>(r => r.SizeDelta = new Vector2(100)).With<UiImage>(i => i.RaycastTarget = false);
        return entry;
    }));

    [Theory]
    [InlineData(typeof(ScrollGenrator), false)]
    [InlineData(typeof(ScrollGenrator), true)]
    [InlineData(typeof(HBXXX_ScrollGenrator), false)]
    [InlineData(typeof(HBXXX_ScrollGenrator), true)]
    public void One_entry_per_picture_numbered_from_1_each_tap_reporting_its_own_number(Type generator, bool onChild)
    {
        using var host = Open(generator, onChild, Pictures);
        host.Step(2);

        // Every entry takes the first picture's name as its prefix.
        var names = new[] { "disc1", "disc2", "disc3" };
        for (int i = 0; i < names.Length; i++)
        {
            var entry = host.Find("Content/" + names[i])!;
            // The flag chooses where the picture goes: on the entry's first child, or on the entry
            // itself.
            var shown = onChild ? entry.Children[0].GetComponent<UiImage>()! : entry.GetComponent<UiImage>()!;
            Assert.Same(Pictures[i], shown.Sprite);
            Assert.Equal(Vector3.One, entry.Transform.LocalScale);
        }
        Assert.Equal(3, host.Find("Maker")!.GetComponent<GeneratedScrollList>()!.a);

        // Tapped out of order, so the numbers match only if every entry kept its own and not the
        // last one made or a running count.
        host.TapOn("Content/disc3");
        host.TapOn("Content/disc1");
        host.TapOn("Content/disc2");
        Assert.Equal([3, 1, 2], host.Find("Receiver")!.GetComponent<NumberReceiver>()!.Numbers);
    }

    [Fact]
    public void An_empty_list_makes_no_entries()
    {
        using var host = Open(typeof(ScrollGenrator), false, []);
        host.Step(2);

        Assert.Empty(host.Find("Content")!.Children);
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }
}
