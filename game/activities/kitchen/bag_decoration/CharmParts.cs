using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// "DecorationObject": one charm model per charm of the series (child i for charm i), hidden until the manager shows
/// the current one, standing on the machine's turntable. Each swells through its <see cref="BubbleManager"/> while the
/// finger is down and tells the manager when it is full.
/// </summary>
static class CharmParts
{
    /// <summary>Where the charm grows: on the machine's turntable, under its nozzle.</summary>
    public static readonly Vector3 GrowsAt = new(0f, BagRoom.ShelfTop + 1.8f, 0.1f);

    // Full at about four and a half seconds of holding; the twinkles start a little before.
    const float Speed = 22f, CompletionPoint = 85f;

    public static SceneObject Build(SceneBuilder s, SceneObject manager, SceneObject almostDone)
    {
        var container = s.Create("DecorationObject");
        foreach (var charm in CharmSeries.All)
            Charm(s, charm.Name, charm, container, full: false).At(GrowsAt).Inactive()
                .With<BubbleManager>(b =>
                {
                    b.completionPoint = CompletionPoint;
                    b.obj2 = almostDone;
                    b.speed = Speed;
                    b.nextGO = manager;
                    b.nextGOMessage = nameof(LauguageBagManager.OnCompleteBubble);
                })
                .With<SwellWobble>();
        return container;
    }

    /// <summary>
    /// A charm's skinned mesh, undressed (the manager puts its colour on), with its front piece as child 0 when it has
    /// one. A full charm is swollen from the start (as sewn on the bag); a growing one starts as a bead and its piece follows its swell.
    /// </summary>
    public static SceneObject Charm(SceneBuilder s, string name, CharmSeries.Charm charm, SceneObject parent, bool full)
    {
        var obj = s.Create(name, parent).With<SkinnedMeshRenderer>(r =>
        {
            r.Mesh = charm.Mesh();
            r.Materials.Add(charm.OwnFirst is { } own ? new Material { Name = charm.Name + " Case", Texture = own } : BagCharmMaterials.Undressed());
            if (r.Mesh.SubMeshCount > 1) r.Materials.Add(BagCharmMaterials.Undressed());
        });
        if (full) Swollen(obj);
        if (charm.Piece is not { } piece) return obj;

        var front = s.Create(charm.Name + " Piece", obj).With<SkinnedMeshRenderer>(r =>
        {
            r.Mesh = piece();
            r.Materials.AddRange([BagCharmMaterials.Undressed(), new Material { Name = charm.Name + " Jewel", Texture = CharmPictures.Finish(charm.PieceColour!.Value) }]);
        });
        if (full) Swollen(front);
        else front.With<SwellFollower>();
        return obj;
    }

    static void Swollen(SceneObject obj) => obj.GetComponent<SkinnedMeshRenderer>()!.SetBlendShapeWeight(0, SkinnedMeshRenderer.FullWeight);
}
