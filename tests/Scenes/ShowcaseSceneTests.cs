/*
 * Checks the still showcase scene: that it loads without errors or painting, and that its two
 * cameras share out the drawn items properly. Open lets the scene run for half a second first, so
 * the tests see it settled. Items of the main camera must fit its view whole, while those of the
 * perspective inset are judged by their centre alone. Both checks end in AssertInside, which works
 * in screen pixels.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Art;

namespace Calmly.Tests.Scenes;

public class ShowcaseSceneTests
{
    /// <summary>
    /// Pixels an edge may stick out of the view before it counts as spilling.
    /// </summary>
    const float Slack = 1f;

    static HeadlessHost Open()
    {
        var host = new HeadlessHost(new CalmlyContent()).Start("Dev/Showcase");
        host.Step(30);
        return host;
    }

    [Fact]
    public void It_opens_headless_without_errors_and_paints_nothing()
    {
        int paintsBefore = SpritePainter.PaintsOnThisThread;
        using var host = Open();

        Assert.Equal("Dev/Showcase", host.SceneName);
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
        Assert.NotEmpty(host.Game.Drawables.Sprites);
        Assert.All(host.Game.Drawables.Sprites, r => Assert.NotNull(r.Sprite));
        Assert.Equal(paintsBefore, SpritePainter.PaintsOnThisThread);
    }

    [Fact]
    public void Every_picture_and_label_is_seen_by_exactly_one_camera_and_lies_inside_its_view()
    {
        using var host = Open();
        var game = host.Game;
        var main = game.Cameras.Main!;
        Assert.Equal((true, 9.6f, -10f), (main.Orthographic, main.OrthographicSize, main.Transform.Position.Z));
        var inset = Assert.Single(game.Cameras.All, c => c != main);
        Assert.False(inset.Orthographic);

        int seenByInset = 0;
        var drawn = game.Drawables.Sprites.Cast<Component>().Concat(game.Drawables.Labels);
        foreach (var item in drawn)
        {
            // An item belongs to a camera when its layer's bit is set in the mask. Two matches
            // would draw it twice and none would hide it, so Single rejects both.
            var seenBy = game.Cameras.All.Where(c => (c.CullingMask & (1 << item.Owner.Layer)) != 0).ToList();
            var camera = Assert.Single(seenBy);
            // The cast throws for a drawable without screen bounds, so a new kind of item in this
            // list must implement the interface.
            var bounds = (IScreenBounds)item;
            if (camera == main) AssertInside(item.Owner.Name, bounds.ScreenRect(camera), View(camera, game.Screen));
            else
            {
                seenByInset++;
                AssertCentreInside(item.Owner, camera, View(camera, game.Screen));
            }
        }
        Assert.True(seenByInset > 0, "the inset shows nothing");
    }

    /// <summary>
    /// Turns the viewport's fractions into x, y, width and height in pixels: (0.5, 0.5, 0.4, 0.3)
    /// on a 540 by 960 screen becomes (270, 480, 216, 288).
    /// </summary>
    static Vector4 View(Camera camera, Screen screen) =>
        new(camera.Viewport.X * screen.Width, camera.Viewport.Y * screen.Height, camera.Viewport.Z * screen.Width, camera.Viewport.W * screen.Height);

    static void AssertInside(string name, Vector4? rect, Vector4 view)
    {
        Assert.True(rect.HasValue, $"{name} is not on the screen");
        var r = rect.Value;
        bool inside = r.X >= view.X - Slack && r.Y >= view.Y - Slack
            && r.X + r.Z <= view.X + view.Z + Slack && r.Y + r.W <= view.Y + view.W + Slack;
        Assert.True(inside, $"{name} at {r} spills out of {view}");
    }

    static void AssertCentreInside(SceneObject obj, Camera camera, Vector4 view)
    {
        var centre = camera.WorldToScreenPoint(obj.Transform.Position);
        // Z is the distance in front of the camera; a point behind it could still project to a
        // plausible x and y.
        Assert.True(centre.Z > camera.NearClip, $"{obj.Name} is behind the inset camera");
        // A rectangle of no size turns the containment check into a check of one point.
        AssertInside(obj.Name, new Vector4(centre.X, centre.Y, 0, 0), view);
    }
}
