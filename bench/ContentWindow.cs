using Calmly.Desktop;
using Calmly.Desktop.Rendering;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// The game with all its content, drawn into the bench's open 540 × 960 window through the window host's canvas as a
/// player's run draws it, with a picture cache (<see cref="BenchWindow.WithSharedPictures"/>). The drawing and the swap
/// are two calls, so a caller can time them apart.
/// </summary>
sealed class ContentWindow : IDisposable
{
    readonly SceneRenderer renderer;
    readonly FrameCanvas canvas = new() { KeepsLastFrame = false };

    public ContentWindow(PictureCache? pictures)
    {
        Game = ContentGame.Create();
        renderer = new SceneRenderer(Game, pictures);
        canvas.Fit(BenchWindow.Width, BenchWindow.Height);
    }

    public Game Game { get; }

    /// <summary>The pictures the renderer holds on the GPU, and those still being made.</summary>
    public PictureMemory Pictures => renderer.Pictures;

    /// <summary>One whole frame of 1/60 s with this input: the game's frame, the drawing and the swap.</summary>
    public void Frame(InputFrame input)
    {
        Game.Frame(BenchGame.FrameSeconds, input);
        Draw();
        Present();
    }

    /// <summary>Draws the frame, not yet shown.</summary>
    public void Draw()
    {
        canvas.BeginFrame();
        renderer.Draw();
    }

    /// <summary>Shows the frame drawn; the swap waits until the picture is done.</summary>
    public void Present() => canvas.Present();

    public void Dispose()
    {
        canvas.Dispose();
        renderer.Dispose();
        Game.Dispose();
    }
}
