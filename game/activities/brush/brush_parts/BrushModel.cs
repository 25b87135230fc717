using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Activities.Brush.BrushParts;

/// <summary>
/// A brush model lying on the mat, its head's middle at its origin: the head, the handle with its grip, a hole
/// (tagged "sp") at every socket with its tuft hidden until filled, the spinner and the box that takes the finger
/// while the brush may spin (both off: the brush starts locked), and its show, the tween animations "One" (a
/// whole turn) and "Two" (a lift and back).
/// </summary>
public static class BrushModel
{
    public const string HoleTag = "sp";

    /// <summary>Builds the model; a hole's tuft is a mesh renderer, or a skinned one when <paramref name="skinnedTufts"/>.</summary>
    public static SceneObject Build(SceneBuilder s, BrushDesign design, Vector3 at, bool skinnedTufts)
    {
        var bristles = new Material { Name = design.Name + " Bristles", Colour = design.Bristles, Texture = BrushPictures.Tuft };
        var accent = new Material { Name = design.Name + " Accent Bristles", Colour = design.Accent, Texture = BrushPictures.Tuft };
        var brush = s.Create(design.Name).At(at)
            .With<rotate_object>(r => r.Enabled = false)
            .With<MeshCollider>(c =>
            {
                c.Mesh = BrushMeshes.Box(new Vector3(0f, 0.12f, 0f), new Vector3(2f * design.HalfWidth + 0.1f, 0.96f, 2f * design.HalfLength + 0.1f));
                c.Enabled = false;
            })
            .With<TweenAnimation>(t =>
            {
                t.Id = "One";
                t.Kind = TweenAnimationKind.LocalRotate;
                t.EndValue = new Vector3(0f, 360f, 0f);
                t.Relative = true;
                t.RotateMode = RotateMode.Beyond360;
                t.Duration = 2f;
                t.Ease = Ease.InOutSine;
                t.AutoPlay = false;
            })
            .With<TweenAnimation>(t =>
            {
                t.Id = "Two";
                t.Kind = TweenAnimationKind.LocalMove;
                t.EndValue = new Vector3(0f, 1.2f, 0f);
                t.Relative = true;
                t.Duration = 1f;
                t.Loops = 2;
                t.LoopType = LoopType.Yoyo;
                t.Ease = Ease.InOutSine;
                t.AutoPlay = false;
            });

        s.Create(design.Name + " Head", brush).With<MeshRenderer>(r =>
        {
            r.Mesh = BrushHeadMesh.Build(design);
            r.Material = new Material { Name = design.Name + " Head", Texture = BrushPictures.Head(design) };
        });
        Handle(s, brush, design);

        var holeDisc = BrushMeshes.Hole(design.Pitch * 0.55f);
        foreach (var hole in design.Holes)
        {
            var tuftMaterial = design.OddRow(hole) ? accent : bristles;
            var obj = s.Create("Hole", brush).Tagged(HoleTag).At(hole.X, BrushDesign.Top, hole.Y)
                .With<MeshCollider>(c => c.Mesh = holeDisc)
                .With<TuftPop>();
            if (skinnedTufts) obj.With<SkinnedMeshRenderer>(r => { r.Mesh = BrushMeshes.Tuft; r.Material = tuftMaterial; r.Enabled = false; });
            else obj.With<MeshRenderer>(r => { r.Mesh = BrushMeshes.Tuft; r.Material = tuftMaterial; r.Enabled = false; });
        }
        return brush;
    }

    // The handle runs from the head's near end towards the viewer, a little lower than the head, with a soft grip on it.
    static void Handle(SceneBuilder s, SceneObject brush, BrushDesign design)
    {
        var size = design.HandleSize;
        float z = -design.HalfLength - size.Z / 2f + 0.3f;
        s.Create(design.Name + " Handle", brush).At(0f, BrushDesign.Top - BrushDesign.Thickness + size.Y / 2f, z)
            .With<MeshRenderer>(r =>
            {
                r.Mesh = MeshShapes.RoundedBox(size, size.Y * 0.45f);
                r.Material = new Material { Name = design.Name + " Handle", Colour = design.Handle };
            });
        float gripLength = size.Z * 0.45f;
        s.Create(design.Name + " Grip", brush).At(0f, BrushDesign.Top - BrushDesign.Thickness + size.Y + 0.005f, z + size.Z * 0.18f).Turned(90f, 0f, 0f)
            .Scaled(size.X * 0.62f / 1.28f, gripLength / 5.12f)
            .With<SpriteRenderer>(r => { r.Sprite = BrushPictures.Grip; r.Colour = design.Handle.Lighter(0.35f); r.SortingOrder = 1; });
    }
}
