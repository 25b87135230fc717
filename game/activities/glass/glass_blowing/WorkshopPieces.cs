using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>The workshop's metal and wood: the stand a mould sits in, and the blowpipe with its wooden grip.</summary>
static class WorkshopPieces
{
    const float PipeTop = 1.75f;
    static readonly Lazy<Mesh> column = new(() => MeshShapes.Cylinder(0.16f, 1f, 20));
    static readonly Lazy<Mesh> disc = new(() => MeshShapes.Cylinder(1f, 1f, 32));
    static readonly Material steel = new() { Name = "Stand steel", Colour = Colour.Hex("#8E93B8") };
    static readonly Material steelCap = new() { Name = "Stand cap", Colour = Colour.Hex("#B5B9D8") };
    static readonly Material wood = new() { Name = "Grip", Colour = Palette.Peach.Darker(0.12f) };

    /// <summary>A cradle under the mould's foot at <paramref name="top"/>, a column down to the bench and a round foot.</summary>
    public static SceneObject Stand(SceneBuilder s, string name, SceneObject parent, float top)
    {
        var stand = s.Create(name, parent);
        float height = top - GlassWorkshop.BenchTop;
        Piece(s, "Cradle", stand, new Vector3(0f, top - 0.06f, 0f), new Vector3(0.7f, 0.12f, 0.7f), disc.Value);
        Piece(s, "Column", stand, new Vector3(0f, GlassWorkshop.BenchTop + height / 2f, 0f), new Vector3(1f, height, 1f), column.Value);
        Piece(s, "Foot", stand, new Vector3(0f, GlassWorkshop.BenchTop + 0.07f, 0f), new Vector3(0.9f, 0.14f, 0.9f), disc.Value);
        return stand;
    }

    /// <summary>The pipe from the glass's neck up to the glassblower's lips, a grip near the top and a collar at the glass.</summary>
    public static SceneObject Pipe(SceneBuilder s, string name, SceneObject parent)
    {
        var pipe = s.Create(name, parent);
        float bottom = GlassWorkshop.Neck.Y, length = PipeTop - bottom;
        Piece(s, "Tube", pipe, new Vector3(0f, bottom + length / 2f, 0f), new Vector3(0.45f, length, 0.45f), column.Value);
        Piece(s, "Grip", pipe, new Vector3(0f, PipeTop - 0.75f, 0f), new Vector3(0.16f, 0.7f, 0.16f), disc.Value, wood);
        Piece(s, "Collar", pipe, new Vector3(0f, bottom + 0.05f, 0f), new Vector3(0.15f, 0.12f, 0.15f), disc.Value);
        return pipe;
    }

    static void Piece(SceneBuilder s, string name, SceneObject parent, Vector3 at, Vector3 scale, Mesh mesh, Material? material = null) =>
        s.Create(name, parent).At(at).Scaled(scale.X, scale.Y, scale.Z).With<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Materials.Add(material ?? steel);
            r.Materials.Add(material ?? steelCap);
        });
}
