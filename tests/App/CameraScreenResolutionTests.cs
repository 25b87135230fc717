using System.Numerics;
using Calmly.App;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.App;

public class CameraScreenResolutionTests
{
    // Laid out on 540 x 960 with orthographic size 5 at (0, 1, -10): half the visible width is 5 x 0.5625.
    static (HeadlessHost host, Camera camera) Start(bool maintainWidth, int adaptPosition)
    {
        var host = TestContent.WithScene("S", s => s.Create("Main Camera").Tagged("MainCamera").At(0, 1, -10)
            .With<Camera>(c => c.OrthographicSize = 5f)
            .With<CameraScreenResolution>(f => { f.maintainWidth = maintainWidth; f.adaptPosition = adaptPosition; })).Start();
        host.Step();
        return (host, host.Find("Main Camera")!.GetComponent<Camera>()!);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void On_the_laid_out_shape_nothing_changes(bool maintainWidth, int adaptPosition)
    {
        var (host, camera) = Start(maintainWidth, adaptPosition);
        host.Step(3);
        Assert.Equal(5f, camera.OrthographicSize, 4);
        Assert.Equal(new Vector3(0, 1, -10), camera.Transform.Position);
    }

    [Theory]
    [InlineData(1, -0.25f)]   // the top edge stays: the camera moves down by the growth
    [InlineData(-1, 2.25f)]   // the bottom edge stays
    [InlineData(0, 1f)]
    public void Keeping_the_width_on_a_taller_screen_shows_more_above_and_below(int adaptPosition, float expectedY)
    {
        var (host, camera) = Start(maintainWidth: true, adaptPosition);
        host.Game.Screen.Resize(540, 1200);
        host.Step();
        Assert.Equal(6.25f, camera.OrthographicSize, 3);
        Assert.Equal(5f * 0.5625f, camera.OrthographicSize * camera.Aspect, 3);
        Assert.Equal(expectedY, camera.Transform.Position.Y, 3);
    }

    [Fact]
    public void Keeping_the_height_with_no_shift_changes_only_the_visible_width()
    {
        var (host, camera) = Start(maintainWidth: false, adaptPosition: 0);
        host.Game.Screen.Resize(1080, 960);
        host.Step();
        Assert.Equal(5f, camera.OrthographicSize);
        Assert.Equal(new Vector3(0, 1, -10), camera.Transform.Position);
    }
    // Narrowed past the layout's shape, the camera widens its view to keep the laid-out width; a tap in that very frame
    // already goes through the widened view: the marker 2.5 units right of centre is at x 377.8 of the 400 pixels.
    [Fact]
    public void A_tap_in_the_frame_the_window_narrows_lands_where_the_new_view_shows()
    {
        var host = TestContent.WithScene("S", s =>
        {
            s.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10)
                .With<Camera>(c => c.OrthographicSize = 5f).With<CameraScreenResolution>();
            s.Create("Marker").At(2.5f, 0, 0).With<CircleCollider2D>(c => c.Radius = 0.3f).With<Journal>();
        }).Start();
        host.Step(2);

        host.Game.Screen.Resize(400, 960);
        host.Tap(new Vector2(377.8f, 480f));

        Assert.Contains("Marker:Press", host.Find("Marker")!.GetComponent<Journal>()!.Entries);
        Assert.Equal(6.75f, host.Find("Main Camera")!.GetComponent<Camera>()!.OrthographicSize, 3);
    }
}
