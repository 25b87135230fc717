using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>
/// The slicing side: a serving board with a wire rack on it beside the dish, and "Slices" (shown when the camera turns
/// to them, carrying the cream sound): five thin layers of cream on the rack, under the lid's lip, that fill into
/// plump slices and then drop onto the board as the rack's floor opens under them; and the streams of cream that pour while they fill.
/// </summary>
static class CreamSlices
{
    const float RowX = -1.3f, RackTop = 1.05f, BoardTop = 0.14f, Spacing = 1.2f;
    const int Count = 5;

    public sealed record Parts(SceneObject SlicesParent, SceneObject[] Slices, SceneObject Pour);

    public static Parts Build(SceneBuilder s, SceneObject stainer)
    {
        var boardSize = new Vector3(2.3f, BoardTop, 7.4f);
        s.Create("Board").At(RowX, BoardTop / 2f, 0f)
            .With<MeshRenderer>(r => { r.Mesh = MeshShapes.RoundedBox(boardSize, 0.06f); r.Material = new Material { Name = "Board", Colour = Palette.Mint.Lighter(0.45f) }; })
            .With<BoxCollider>(b => b.Size = boardSize);
        var wire = new Material { Name = "Wire", Colour = Palette.InkSoft.Lighter(0.45f) };
        var rack = s.Create("Rack").At(RowX, RackTop, 0f).With<MeshRenderer>(r => { r.Mesh = ServingMeshes.RackFrame(RackTop - BoardTop); r.Material = wire; });
        var door = ServingMeshes.RackDoor();
        var doors = new SceneObject[2];
        for (int side = 0; side < 2; side++)
            doors[side] = s.Create("Rack Door", rack).At((side == 0 ? -1 : 1) * ServingMeshes.RackHalfX, 0f, 0f).Turned(0f, side * 180f, 0f)
                .With<MeshRenderer>(r => { r.Mesh = door; r.Material = wire; });

        var slicesParent = s.Create("Slices").Inactive().With<AudioSource>(a => { a.Clip = FoamBottleSounds.CreamFlow; a.Loop = true; });
        var plops = s.Create("Plops").With<AudioSource>(a => a.Volume = 0.8f);
        var cream = new Material { Name = "Cream", Texture = FoamPictures.Cream };
        var slices = new SceneObject[Count];
        var streams = new float[Count];
        var size = new Vector3(2f * FoamMeshes.SliceHalfX, FoamMeshes.SliceHeight, 2f * FoamMeshes.SliceHalfZ);
        for (int i = 0; i < Count; i++)
        {
            float z = streams[i] = (i - (Count - 1) / 2f) * Spacing;
            slices[i] = s.Create($"Slice {i + 1}", slicesParent).At(RowX + StainerMeshes.Bend(z), RackTop + 0.02f, z)
                .With<SkinnedMeshRenderer>(r => { r.Mesh = FoamMeshes.Slice; r.Material = cream; })
                .With<BoxCollider>(b => { b.Size = size; b.Center = new Vector3(0f, size.Y / 2f, 0f); })
                .With<Rigidbody>(b => { b.UseGravity = false; b.Mass = 0.3f; })
                .With<SoftLanding>(l => { l.Voice = plops.GetComponent<AudioSource>(); l.Plop = FoamBottleSounds.CreamPlop; });
        }

        // The pour hangs from the lip of the open lid.
        var lip = stainer.Transform.Position + new Vector3(-StainerMeshes.HalfWidth - StainerMeshes.LidReach, StainerMeshes.Depth - 0.17f, 0f);
        var pour = s.Create("Cream Pour", slicesParent).At(lip).Scaled(1f, 0f, 1f)
            .With<MeshRenderer>(r =>
            {
                r.Mesh = ServingMeshes.Pour(streams);
                r.Material = new Material { Name = "Pouring cream", Colour = new Colour(1f, 0.96f, 0.88f) };
            });
        rack.With<TrapDoors>(t => { t.FirstSlice = slices[0].GetComponent<Rigidbody>(); t.Doors = doors; });
        return new Parts(slicesParent, slices, pour);
    }
}
