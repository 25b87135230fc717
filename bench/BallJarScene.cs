using System.Numerics;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// 300 balls falling into a jar, with the engine's defaults (swept collision on): a floor and two walls 0.1 units
/// thick, the balls 0.1 in radius dropped from a grid above it. A <see cref="BallLifter"/> keeps some of them falling.
/// </summary>
public sealed class BallJarScene : ISceneBuilder
{
    public const int Balls = 300;
    const float Radius = 0.1f, Width = 3f;

    public string Name => "Ball jar";

    public void Build(SceneBuilder scene)
    {
        Wall(scene, "Floor", new Vector3(0f, -0.05f, 0f), new Vector2(Width + 0.2f, 0.1f));
        Wall(scene, "Left wall", new Vector3(-Width / 2 - 0.05f, 3f, 0f), new Vector2(0.1f, 6f));
        Wall(scene, "Right wall", new Vector3(Width / 2 + 0.05f, 3f, 0f), new Vector2(0.1f, 6f));
        var balls = scene.Create("Balls");
        for (int i = 0; i < Balls; i++)
        {
            var ball = scene.Create($"Ball {i}", balls);
            // Rows of 14, a little apart and staggered, so the pile forms as they land.
            ball.Transform.Position = new Vector3(-1.3f + i % 14 * 0.2f + i / 14 % 2 * 0.05f, 1f + i / 14 * 0.22f, 0f);
            ball.AddComponent<CircleCollider2D>().Radius = Radius;
            ball.AddComponent<Rigidbody2D>();
        }
        scene.Create("Lifter").With<BallLifter>();
    }

    static void Wall(SceneBuilder scene, string name, Vector3 at, Vector2 size)
    {
        var wall = scene.Create(name);
        wall.Transform.Position = at;
        wall.AddComponent<BoxCollider2D>().Size = size;
    }
}
