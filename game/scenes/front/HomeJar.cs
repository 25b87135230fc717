using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>
/// The home screen's picture: the jar of balls tile made of its parts (the tile with the jar empty, a ball of its own
/// for each ball, the glass front over them), so that <see cref="JarSettle"/> can drop the balls in and let them settle.
/// </summary>
public static class HomeJar
{
    public static SceneObject JarOfBalls(this SceneBuilder s, string name, SceneObject canvas, Vector2 at, float size)
    {
        var picture = s.Image(name, canvas, at, new Vector2(size), ActivityPictures.JarOfBallsEmpty);
        float scale = size / ActivityPictures.Size;
        Vector2 Place(float x, float y) => new((x - ActivityPictures.Size / 2f) * scale, (ActivityPictures.Size / 2f - y) * scale);

        // The glass, from under the lid down: the balls drop in through it and are never seen outside it.
        var (left, top, right, bottom) = ActivityPictures.JarGlass;
        var glass = s.Rect(name + " Glass", picture, (Place(left, top) + Place(right, bottom)) / 2,
            new Vector2(right - left, bottom - top) * scale).With<UiMask>();
        var balls = new List<SceneObject>();
        int n = 0;
        foreach (var (x, y, radius, colour) in ActivityPictures.JarBalls())
        {
            // The ball picture's disc fills all but two of its 128 pixels' radius.
            float across = 2f * radius * scale * 64f / 62f;
            var centre = Place(x, y) - (Place(left, top) + Place(right, bottom)) / 2;
            balls.Add(s.Image($"Ball {++n}", glass, centre, new Vector2(across), Shapes.GlossyBall(colour)));
        }
        s.Image(name + " Front", picture, Vector2.Zero, new Vector2(size), ActivityPictures.JarGlassFront);
        return picture.With<JarSettle>(j => j.Balls = balls);
    }
}
