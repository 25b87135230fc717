using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// The charm machine, standing on its origin: a base with a turntable the charm grows on, a column at the back, and
/// a head above with a nozzle pointing down at the turntable, a window whose gauge fills as the charm grows, two
/// dials and a lamp on top that glows while the machine runs.
/// </summary>
static class MachineArt
{
    public const float TurntableTop = 0.68f, HeadBottom = 3.95f, HeadFront = -1.0f, GaugeWidth = 1.7f;

    public static readonly Colour Shell = Palette.Sky.Lighter(0.1f), Frame = Palette.Lavender.Lighter(0.15f);
    public static readonly Colour LampOff = Palette.InkSoft.Lighter(0.45f), LampOn = Palette.Mint.Lighter(0.25f);

    static readonly Lazy<Mesh> nozzle = new(BuildNozzle), lamp = new(() => Ball(0.36f));

    public static Mesh Base { get; } = MeshShapes.RoundedBox(new Vector3(4.4f, 0.5f, 2.6f), 0.2f);
    public static Mesh Column { get; } = MeshShapes.RoundedBox(new Vector3(1f, 3.8f, 0.9f), 0.3f);
    public static Mesh Head { get; } = MeshShapes.RoundedBox(new Vector3(4.2f, 1.9f, 2.2f), 0.5f);
    public static Mesh Window { get; } = MeshShapes.RoundedBox(new Vector3(2.1f, 0.7f, 0.12f), 0.08f, roundSteps: 2);
    public static Mesh Turntable { get; } = MeshShapes.Cylinder(1.45f, 0.18f);
    public static Mesh Collar { get; } = MeshShapes.Cylinder(0.24f, 0.4f, 32);
    public static Mesh Dial { get; } = MeshParts.Facing(MeshShapes.Cylinder(0.22f, 0.12f, 24));
    public static Mesh Nozzle => nozzle.Value;
    public static Mesh Lamp => lamp.Value;

    /// <summary>The gauge's bar, its left end at its origin, so scaling it in x fills it from the left.</summary>
    public static Mesh Gauge { get; } = MeshParts.Moved(MeshShapes.RoundedBox(new Vector3(GaugeWidth, 0.36f, 0.08f), 0.06f, roundSteps: 2), new Vector3(GaugeWidth / 2f, 0, 0));

    public static Material Lit(string name, Colour colour) => new() { Name = name, Colour = colour };

    // A cone narrowing to a rounded tip, with a collar where it meets the head.
    static Mesh BuildNozzle()
    {
        var builder = new MeshBuilder();
        var profile = Lathe.Profile((0f, -0.75f, 0f), (0.1f, -0.75f, 0.05f), (0.22f, -0.45f, 0.05f), (0.3f, -0.2f, 0f),
            (0.45f, -0.2f, 0.04f), (0.45f, 0f, 0.04f), (0f, 0f, 0f));
        Lathe.Turn(builder, profile, 32, (turn, _, _) => new Vector2(turn, 0.5f));
        builder.EndSubMesh();
        return builder.Build("Nozzle");
    }

    // Two rounded corners of a square profile meet in a round ball.
    static Mesh Ball(float radius)
    {
        var builder = new MeshBuilder();
        Lathe.Turn(builder, Lathe.Profile((0f, -radius, 0f), (radius, -radius, radius), (radius, radius, radius), (0f, radius, 0f)), 32,
            (turn, _, _) => new Vector2(turn, 0.5f));
        builder.EndSubMesh();
        return builder.Build("Ball");
    }
}
