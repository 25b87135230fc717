using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;
using SkiaSharp;

namespace Calmly.Tests.Desktop;

/// <summary>Small scenes for the renderer: flat-coloured sprites on a dark background, where every pixel tells.</summary>
public static class RenderFixtures
{
    public static readonly Colour Background = new(0.1f, 0.1f, 0.1f);
    public static readonly SKColor BackgroundPixel = new(26, 26, 26);

    /// <summary>A white square picture of 64 × 64 pixels, one world unit wide at 64 pixels per unit.</summary>
    public static readonly Sprite White = new("test/white", 64, 64, () => new SpriteImage(64, 64, Enumerable.Repeat((byte)255, 64 * 64 * 4).ToArray()))
    {
        PixelsPerUnit = 64f,
    };

    /// <summary>A started host on one scene of a camera and whatever else <paramref name="build"/> adds.</summary>
    public static HeadlessHost Scene(Action<Camera> camera, Action<SceneBuilder> build) =>
        TestContent.WithScene("Render", scene =>
        {
            scene.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10).With<Camera>(c =>
            {
                c.Background = Background;
                camera(c);
            });
            build(scene);
        }).Start();

    public static SceneObject Square(SceneBuilder scene, string name, Colour colour, Vector3 at, int order = 0) =>
        scene.Create(name).At(at).With<SpriteRenderer>(r =>
        {
            r.Sprite = White;
            r.Colour = colour;
            r.SortingOrder = order;
        });

    /// <summary>The colour a tint of the white square reads as in a saved frame.</summary>
    public static SKColor Pixel(Colour c) => new((byte)MathF.Round(c.R * 255), (byte)MathF.Round(c.G * 255), (byte)MathF.Round(c.B * 255));
}
