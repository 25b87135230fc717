using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>The cleaning room's turned and rounded meshes: the vase, the spray can, the brushes and the teeth.</summary>
static class CleaningMeshes
{
    const int Segments = 48;

    // Foot, belly, neck and lip, in (out, up) units; the vase stands 3.3 tall.
    static readonly (float, float, float)[] VaseProfile =
        [(0f, 0f, 0f), (0.62f, 0f, 0.12f), (1.12f, 1.15f, 0.7f), (0.52f, 2.55f, 0.45f), (0.74f, 3.25f, 0.08f), (0.6f, 3.3f, 0.04f), (0f, 3.05f, 0f)];
    const float VaseTop = 3.25f;

    /// <summary>
    /// The vase to paint. Its picture wraps the side once around and from foot to lip; the base and the mouth share
    /// the picture's bottom and top rows, so every texel lies on a side the turning vase shows the camera.
    /// </summary>
    public static Mesh Vase { get; } = Turned("Vase", VaseProfile, VaseUv);

    /// <summary>
    /// The vase's collider: the same outline in a few straight runs and fewer steps around, with the same picture
    /// mapping, so a spray lands where it would on the smooth vase. The turning vase moves every triangle of its
    /// collider each physics step, and a few hundred cost little where the drawn mesh's thousands would not.
    /// </summary>
    public static Mesh VaseCollider { get; } = Turned("Vase Collider",
        [(0f, 0f, 0f), (0.62f, 0f, 0f), (0.95f, 0.45f, 0f), (1.08f, 1.05f, 0f), (1f, 1.65f, 0f), (0.72f, 2.2f, 0f), (0.55f, 2.6f, 0f),
         (0.6f, 2.95f, 0f), (0.74f, 3.25f, 0f), (0.6f, 3.3f, 0f), (0f, 3.05f, 0f)], VaseUv, 24);

    /// <summary>The can's body, a tall cylinder with rounded shoulders, 2 tall.</summary>
    public static Mesh CanBody { get; } = Turned("Can Body",
        [(0f, 0f, 0f), (0.42f, 0f, 0.08f), (0.42f, 1.75f, 0.25f), (0.2f, 2f, 0.05f), (0f, 2f, 0f)], Flat);

    /// <summary>The can's cap with its nozzle button.</summary>
    public static Mesh CanCap { get; } = Turned("Can Cap",
        [(0f, 0f, 0f), (0.3f, 0f, 0.04f), (0.28f, 0.36f, 0.12f), (0f, 0.4f, 0f)], Flat);

    /// <summary>The vase's turntable: a low disc with a rounded rim, 0.25 tall.</summary>
    public static Mesh Stand { get; } = Turned("Stand", [(0f, 0f, 0f), (1.5f, 0f, 0.06f), (1.5f, 0.25f, 0.1f), (0f, 0.25f, 0f)], Flat);

    /// <summary>A handle: a rounded rod along y, 2.2 long.</summary>
    public static Mesh Handle { get; } = Turned("Handle", [(0f, 0f, 0f), (0.16f, 0f, 0.12f), (0.13f, 2.2f, 0.12f), (0f, 2.2f, 0f)], Flat, 24);

    public static Mesh Block(Vector3 size, float round) => MeshShapes.RoundedBox(size, round);

    public static Material Lit(string name, Colour colour) => new() { Name = name, Colour = colour };

    static Vector2 VaseUv(float turn, Vector2 at, float along) => new(turn, Math.Clamp(at.Y / VaseTop, 0f, 1f));

    static Vector2 Flat(float turn, Vector2 at, float along) => new(turn, 0.5f);

    static Mesh Turned(string name, (float, float, float)[] corners, Func<float, Vector2, float, Vector2> uv, int segments = Segments)
    {
        var builder = new MeshBuilder();
        Lathe.Turn(builder, Lathe.Profile(corners), segments, uv);
        builder.EndSubMesh();
        return builder.Build(name);
    }
}
