using System.Numerics;
using Calmly.Platform;
using static Calmly.Tests.Desktop.RenderFixtures;

namespace Calmly.Tests.Desktop;

/// <summary>A screen where nothing moves is copied from its last frame; whatever changes on it must still show at once.</summary>
[Collection(WindowCollection.Name)]
public class StillFrameTests
{
    static readonly Colour Red = new(0.9f, 0.2f, 0.2f);
    static readonly Colour Blue = new(0.2f, 0.3f, 0.9f);
    static readonly Colour Green = new(0.2f, 0.8f, 0.3f);

    [WindowTheory]
    [InlineData(0)]
    [InlineData(8)]
    public void A_still_screen_kept_for_frames_shows_a_change_made_to_it_in_the_next_frame(int changeAtFrame)
    {
        using var host = Scene(c => { c.Orthographic = true; c.OrthographicSize = 5f; }, s =>
        {
            Square(s, "Square", Green, new Vector3(-2f, 3f, 0f));
            s.Rect("Panel", s.Canvas(), Vector2.Zero, new Vector2(300, 300)).With<UiImage>(i => i.Colour = Red);
            s.Create("Changer").With<LateChange>(c => c.AtFrame = changeAtFrame);
        });

        var shot = WindowShot.Take(host, frames: 12);

        bool changed = changeAtFrame > 0;
        PixelAssert.Near(Pixel(changed ? Blue : Red), shot.At(new Vector2(270, 480)), "the panel");
        PixelAssert.Near(changed ? BackgroundPixel : Pixel(Green), shot.At(new Vector2(78, 768)), "where the square was");
        PixelAssert.Near(changed ? Pixel(Green) : BackgroundPixel, shot.At(new Vector2(462, 768)), "where the square went");
    }

    /// <summary>At one frame, well after the screen has stood still for several, recolours the panel and moves the square.</summary>
    sealed class LateChange : Component
    {
        public int AtFrame;

        protected override void OnFrame()
        {
            if (AtFrame == 0 || Time.FrameCount != AtFrame) return;
            Find("Panel")!.GetComponent<UiImage>()!.Colour = Blue;
            Find("Square")!.Transform.Position = new Vector3(2f, 3f, 0f);
        }
    }
}
