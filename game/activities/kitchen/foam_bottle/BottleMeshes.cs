using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>
/// The foam bottle, turned from profiles and standing on y = 0 nozzle up (the scene hangs it upside down): a soft
/// squeezable body with a label band, and its cap narrowing to a star nozzle whose tip is at <see cref="TipHeight"/>.
/// </summary>
static class BottleMeshes
{
    public const float BodyHeight = 1.75f, TipHeight = 2.55f;
    const int Segments = 48;

    static readonly Lazy<Mesh> body = new(() => Turned("Bottle body",
        (0f, 0f, 0f), (0.5f, 0f, 0.16f), (0.56f, 1.3f, 0.4f), (0.24f, BodyHeight, 0.05f), (0f, BodyHeight, 0f)));

    static readonly Lazy<Mesh> cap = new(() => Turned("Bottle cap",
        (0f, BodyHeight - 0.08f, 0f), (0.3f, BodyHeight - 0.08f, 0.05f), (0.3f, 2.05f, 0.06f), (0.2f, 2.1f, 0.05f),
        (0.07f, TipHeight, 0.03f), (0f, TipHeight, 0f)));

    public static Mesh Body => body.Value;
    public static Mesh Cap => cap.Value;

    static Mesh Turned(string name, params (float Out, float Up, float Round)[] corners)
    {
        var profile = Lathe.Profile(corners);
        var builder = new MeshBuilder();
        Lathe.Turn(builder, profile, Segments, (turn, at, _) => new Vector2(turn, at.Y / TipHeight));
        builder.EndSubMesh();
        return builder.Build(name);
    }
}
