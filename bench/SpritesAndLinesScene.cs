using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// A busy portrait screen for the renderer benchmark: 2,000 tinted discs in a grid over the whole view (each about
/// 19 pixels across in a 540 × 960 window, together covering the screen about once) in three sorting orders, and over
/// them 200 wavy lines of 500 points each (a point every pixel or so, as a slow finger leaves them), narrowing from
/// start to end.
/// </summary>
public sealed class SpritesAndLinesScene : ISceneBuilder
{
    public const int Sprites = 2000;
    public const int Lines = 200;
    public const int PointsPerLine = 500;

    const float HalfWidth = 5.4f, HalfHeight = 9.6f;

    public string Name => "Sprites and lines";

    public void Build(SceneBuilder scene)
    {
        scene.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10)
            .With<Camera>(c => { c.OrthographicSize = HalfHeight; c.Background = Palette.Mist; });
        const int columns = 40, rows = Sprites / columns;
        for (int i = 0; i < Sprites; i++)
        {
            float x = -HalfWidth + (i % columns + 0.5f) * (2 * HalfWidth / columns);
            float y = -HalfHeight + (i / columns + 0.5f) * (2 * HalfHeight / rows);
            var tint = Palette.Toys[i % Palette.Toys.Count];
            scene.Create($"Sprite {i}").At(x, y, i % 7).Scaled(0.3f)
                .With<SpriteRenderer>(r => { r.Sprite = Shapes.Disc; r.Colour = tint; r.SortingOrder = i % 3; });
        }
        for (int i = 0; i < Lines; i++)
        {
            float y = -HalfHeight + (i + 0.5f) * (2 * HalfHeight / Lines);
            scene.Create($"Line {i}").With<LineRenderer>(l =>
            {
                l.StartWidth = 0.06f;
                l.EndWidth = 0.02f;
                l.StartColour = Palette.Ink;
                l.EndColour = Palette.Rose;
                l.SortingOrder = 5;
                for (int p = 0; p < PointsPerLine; p++)
                {
                    float x = -HalfWidth + p * (2 * HalfWidth / (PointsPerLine - 1));
                    l.AddPoint(new Vector3(x, y + 0.08f * MathF.Sin(x * 3f + i), 0f));
                }
            });
        }
    }
}
