/*
 * Checks which object a pointer position picks, and who receives the press, drag and release that
 * follow. The first test drives the pointer through the host and reads a log shared with the
 * Journal component; the second asks Pointer.Pick directly, projecting world points to the screen
 * first.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Physics;

public class ColliderPickingTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_press_on_a_collider_keeps_sending_drags_to_its_object_after_the_pointer_leaves_it(int dims)
    {
        var log = new List<string>();
        // 540 x 960 screen, orthographic size 4.8: 100 pixels a world unit, the origin at the screen centre (270, 480).
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10).With<Camera>(c => c.OrthographicSize = 4.8f);
            s.Create("knob").Box(dims, 1f, 1f, trigger: true).With<Journal>(j => j.Entries = log);
        }).Start();
        host.Step();
        // Drops what was logged during start-up, so the list begins with the press.
        log.Clear();

        // Pixel (310, 460) is 0.4 and 0.2 units from the centre, inside the box's half size of
        // 0.5; (520, 900) is far outside. The last tap lands 1.3 units to the right and must add
        // nothing.
        host.Press(new Vector2(310, 460));
        host.Step();
        host.MovePointer(new Vector2(520, 900));
        host.Step(2);
        host.Release();
        host.Step();
        host.Tap(new Vector2(400, 480));

        Assert.Equal(["knob:Press", "knob:Drag", "knob:Drag", "knob:Drag", "knob:Release"], log.Where(e => !e.EndsWith("Frame")));
    }

    [Fact]
    public void The_pick_takes_the_nearest_collider_of_either_world_and_skips_what_rays_ignore()
    {
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10).With<Camera>(c => c.Orthographic = false);
            s.Create("ball").With<SphereCollider>();
            s.Create("board").At(0, 0, 2).With<BoxCollider2D>(b => b.Size = new Vector2(6, 6));
            s.Create("glass").At(0, 0, -2).OnLayer(PhysicsLayers.IgnoreRaycast).With<BoxCollider>(b => b.Size = new Vector3(8, 8, 0.1f));
            s.Create("sticker").At(-2, -2, 2).With<SpriteRenderer>(r => r.SortingOrder = 3).With<BoxCollider2D>();
            s.Create("under").At(-2, -2, 2).With<SpriteRenderer>(r => r.SortingOrder = 1).With<BoxCollider2D>();
        }).Start();
        host.Step();

        string? PickAt(float x, float y, float z)
        {
            var screen = host.Game.WorldToScreen(new Vector3(x, y, z))!.Value;
            return host.Game.Pointer.Pick(new Vector2(screen.X, screen.Y))?.Name;
        }

        // "glass" stands before all of these points and must be passed over. At (-2, -2) the
        // board, "under" and "sticker" share one depth, and the highest sorting order wins. The
        // last point lies 0.5 beyond the board's edge, with only the glass in the way, so nothing
        // is picked.
        Assert.Equal("ball", PickAt(0, 0, 0));
        Assert.Equal("board", PickAt(2, 2, 2));
        Assert.Equal("sticker", PickAt(-2, -2, 2));
        Assert.Null(PickAt(3.5f, 0, 2));
    }
}
