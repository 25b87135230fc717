/*
 * Projects the world's origin to the screen before and after moving the camera by the shake, and
 * compares the shift with the pixels the haptics report. It works on projection alone and opens no
 * window, so it runs without a display. The turned camera and the inset viewport make an offset
 * computed along world axes, or for the full screen, come out wrong.
 */
using System.Numerics;
using Calmly.Desktop.Rendering;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Desktop;

/// <summary>The haptic view shake as the renderer applies it: the world seen by the main camera moves by the shake's pixels.</summary>
public class UiViewShakeTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_camera_offset_moves_the_world_on_screen_by_the_shake_and_only_with_visual_haptics_on(bool orthographic, bool visualHaptics)
    {
        using var host = TestContent.WithScene("Shake", s =>
            s.Create("Main Camera").Tagged("MainCamera").At(1, 2, -12).Turned(0, 0, 30).With<Camera>(c =>
            {
                c.Orthographic = orthographic;
                c.OrthographicSize = 4f;
                c.Viewport = new Vector4(0.1f, 0.2f, 0.8f, 0.6f);
            })).Start();
        var game = host.Game;
        game.Settings.VisualHaptics = visualHaptics;
        var camera = game.Cameras.Main!.Transform;
        var before = game.WorldToScreen(Vector3.Zero)!.Value;

        game.Haptics.MediumImpact();
        // No frame is stepped between the impact and these two reads, so offset and pixels
        // describe the same moment of the shake.
        var offset = ViewShakeCamera.Offset(game);
        var pixels = game.Haptics.ShakeOffset;
        // The renderer moves the camera along its own axes by the offset.
        camera.Position += camera.Right * offset.X + camera.Up * offset.Y + camera.Forward * offset.Z;
        var after = game.WorldToScreen(Vector3.Zero)!.Value;

        if (!visualHaptics)
        {
            Assert.Equal(Vector3.Zero, offset);
            return;
        }
        // Without this, a shake of zero and a camera that stayed put would agree and pass.
        Assert.True(pixels.Length() > 1f, $"a medium impact shakes the view ({pixels})");
        var moved = new Vector2(after.X - before.X, after.Y - before.Y);
        Assert.True(Vector2.Distance(pixels, moved) < 0.01f, $"moved {moved}, shake {pixels}");
    }
}
