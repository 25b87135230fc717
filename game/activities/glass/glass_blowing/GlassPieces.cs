/*
 * Builds the scene objects for the glass itself, one set per design. Build loops over the designs,
 * fills the arrays of Parts with what the private helpers return, and hands everything back in
 * that record. An array index is the design number throughout, so one index picks a bulb and the
 * mould, stand and shards that belong to it. Positions are worked out from GlassWorkshop.Neck and
 * the design's depth. Build makes nothing inactive itself and leaves the wobble and finishing
 * tweens stopped, so its caller decides what shows and when it moves.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>
/// Everything there is one of per design, under group objects the controller hides together: the hot bulb (tag
/// "Obj", a collider for the air stream, the swelling wobble "Two"), the cooled piece (its finishing turn "One"),
/// the mould, its dashed hint, its stand, the blowpipe, and the burst: seven flying shards and a spray of sparks.
/// </summary>
static class GlassPieces
{
    /// <summary>
    /// Tween ids: tweens carrying them have AutoPlay off, so they stand still until something plays
    /// them.
    /// </summary>
    const string Wobble = "Two", Finish = "One";

    /// <summary>
    /// Moulds, Hints, Stands and Pipe are parents, so hiding one hides that kind for every design.
    /// Bulbs, Cooled, BreakParts and FireWorks have no such parent and must be shown or hidden one
    /// by one.
    /// </summary>
    public sealed record Parts(SceneObject Moulds, SceneObject Hints, SceneObject Stands, SceneObject Pipe,
        SceneObject[] Bulbs, SceneObject[] Cooled, SceneObject[] MouldsOf, SceneObject[] HintsOf, SceneObject[] StandsOf,
        SceneObject[] PipesOf, SceneObject[] BreakParts, SceneObject[] FireWorks, Material Blast, Material[] Cool);

    public static Parts Build(SceneBuilder s)
    {
        var moulds = s.Create("Moulds");
        var hints = s.Create("Hints");
        var stands = s.Create("Stands");
        var pipe = s.Create("Blowpipe");
        // One burst material serves all designs. ShatterAway compares the bulb's material with it,
        // so a bulb shrinks away only when given this one, not a lookalike.
        var blast = new Material { Name = "Blast", Texture = GlassArt.Burnt };
        var cool = CoolGlass();
        var iron = new Material { Name = "Mould iron", Colour = Colour.Hex("#9AA6C8") };
        var shard = new Material { Name = "Shard", Texture = GlassArt.Hot };
        int n = GlassDesigns.Count;
        // The arrays start out empty and are filled in the loop below. They share one type, so the
        // compiler won't notice if two change places.
        var parts = new Parts(moulds, hints, stands, pipe, new SceneObject[n], new SceneObject[n], new SceneObject[n],
            new SceneObject[n], new SceneObject[n], new SceneObject[n], new SceneObject[n], new SceneObject[n], blast, cool);
        // The lambdas below read d, a single variable shared by the whole loop, so they must run
        // before it moves on to the next design.
        for (int d = 0; d < n; d++)
        {
            float depth = GlassDesigns.Depth(d);
            // Half the depth below the neck: a depth of 2 puts the middle at y -1.9.
            var middle = GlassWorkshop.Neck - new Vector3(0f, depth / 2f, 0f);
            parts.Bulbs[d] = Bulb(s, d, blast);
            parts.Cooled[d] = CooledPiece(s, d);
            parts.MouldsOf[d] = s.Create("Mould" + d, moulds).At(GlassWorkshop.Neck)
                .With<MeshRenderer>(r => { r.Mesh = GlassMeshes.Mould(d); r.Material = iron; });
            // The hint floats 1.3 in front of the glass, 11.7 from the camera instead of 13.
            // Scaling by 0.9, which is 11.7 / 13, cancels the growth that perspective would give
            // it.
            parts.HintsOf[d] = s.Create("Hint" + d, hints).At(middle + new Vector3(0f, 0f, -1.3f)).Scaled(0.9f)
                .With<SpriteRenderer>(r => { r.Sprite = GlassArt.Outline(d); r.SortingOrder = 2; })
                .With<TweenAnimation>(t =>
                {
                    t.Kind = TweenAnimationKind.Fade;
                    t.EndAlpha = 0.45f;
                    t.Duration = 0.9f;
                    t.Ease = Ease.InOutSine;
                    t.Loops = -1;
                    t.LoopType = LoopType.Yoyo;
                });
            // The height falls a little below the glass: a depth of 2 gives -0.9 - 2.14 - 0.06 =
            // -3.1, while the glass reaches down to -2.9.
            parts.StandsOf[d] = WorkshopPieces.Stand(s, "Stand" + d, stands, GlassWorkshop.Neck.Y - depth * 1.07f - 0.06f);
            parts.PipesOf[d] = WorkshopPieces.Pipe(s, "Pipe" + d, pipe);
            parts.BreakParts[d] = Shards(s, d, middle, shard);
            parts.FireWorks[d] = Sparks(s, d, middle);
        }
        return parts;
    }

    static SceneObject Bulb(SceneBuilder s, int design, Material blast)
    {
        float depth = GlassDesigns.Depth(design), width = GlassDesigns.Width(design);
        // Each bulb has its own material, so changing the colour or alpha of one leaves the others
        // alone.
        var hot = new Material { Name = "Hot glass " + design, Texture = GlassArt.Hot };
        var bulb = s.Create("Glass" + design).Tagged("Obj").At(GlassWorkshop.Neck)
            .With<SkinnedMeshRenderer>(r => { r.Mesh = GlassMeshes.Bulb(design); r.Material = hot; })
            .With<CapsuleCollider>(c =>
            {
                // The capsule hangs from the neck like the glass: with a depth of 2 its centre is
                // at -1 and it runs from 0 down to -2.
                c.Radius = width * 0.9f;
                c.Height = depth;
                c.Center = new Vector3(0f, -depth / 2f, 0f);
            })
            .With<TweenAnimation>(t =>
            {
                t.Id = Wobble;
                t.Kind = TweenAnimationKind.Scale;
                // Slightly wider and shorter, then back, 0.12 seconds each way without end.
                // ShatterAway has to kill this tween before it shrinks the bulb, or both would
                // drive the scale.
                t.EndValue = new Vector3(1.035f, 0.98f, 1.035f);
                t.Duration = 0.12f;
                t.Ease = Ease.InOutSine;
                t.Loops = -1;
                t.LoopType = LoopType.Yoyo;
                t.AutoPlay = false;
            })
            .With<ShatterAway>(a => a.Burst = blast);
        var renderer = bulb.GetComponent<SkinnedMeshRenderer>()!;
        // As a child of the bulb, the halo shares its wobble and its shrinking. The last design
        // reads blend shape 1, the others shape 0.
        s.Create("Heat", bulb).At(0f, -depth * 0.4f, 1.4f)
            .With<SpriteRenderer>(r => { r.Sprite = Shapes.Blob; r.Colour = Colour.Hex("#FFB36B"); r.Size = new Vector2(2.2f, 2.2f); r.SortingOrder = -5; })
            .With<GlassGlow>(g => { g.Glass = renderer; g.Shape = design == GlassDesigns.Count - 1 ? 1 : 0; g.Growth = 0.9f; });
        return bulb;
    }

    // Invisible until the air cools the glass, then it fades in; its finishing move lifts it and turns it round.
    static SceneObject CooledPiece(SceneBuilder s, int design)
    {
        var piece = s.Create("Piece" + design).At(GlassWorkshop.Neck)
            .With<SkinnedMeshRenderer>(r =>
            {
                // The bulb's own mesh with blend shape 0 at full weight, so the piece has its
                // blown form from the start. The alpha of 0 below is what hides it.
                r.Mesh = GlassMeshes.Bulb(design);
                r.Material = new Material { Name = "Setting glass " + design, Texture = GlassArt.Cooled, Colour = Colour.White.WithAlpha(0f) };
                r.SetBlendShapeWeight(0, SkinnedMeshRenderer.FullWeight);
            })
            .With<TweenAnimation>(t =>
            {
                // This move and the turn below share an id, so playing that id starts both; the
                // lift takes 1.6 seconds and the turn 3.
                t.Id = Finish;
                t.Kind = TweenAnimationKind.LocalMove;
                // A local position that equals the world position only while the piece has no
                // parent. It ends at y 0.7.
                t.EndValue = GlassWorkshop.Neck + new Vector3(0f, 1.6f, 0f);
                t.Duration = 1.6f;
                t.Ease = Ease.OutBack;
                t.AutoPlay = false;
            })
            .With<TweenAnimation>(t =>
            {
                t.Id = Finish;
                t.Kind = TweenAnimationKind.LocalRotate;
                t.EndValue = new Vector3(0f, 360f, 0f);
                // 360 degrees is the same orientation as 0, so the mode must let the angle run the
                // full circle for a turn to be seen.
                t.RotateMode = RotateMode.Beyond360;
                t.Duration = 3f;
                t.Ease = Ease.InOutSine;
                t.AutoPlay = false;
            });
        float width = GlassDesigns.Width(design), depth = GlassDesigns.Depth(design);
        // Width serves as a half-width here, so this spot lies just in front of the glass at its
        // widest. Being a child, the twinkle follows the lift and the turn.
        s.Create("Twinkle", piece).At(-width * 0.4f, -depth * 0.3f, -width - 0.1f)
            .With<SpriteRenderer>(r => { r.Sprite = GlassArt.Twinkle; r.SortingOrder = 6; })
            .With<GlassGlow>(g => { g.Glass = piece.GetComponent<SkinnedMeshRenderer>(); g.Opacity = 1f; })
            .With<TweenAnimation>(t =>
            {
                t.Kind = TweenAnimationKind.LocalRotate;
                t.EndValue = new Vector3(0f, 0f, 90f);
                t.Duration = 1.2f;
                t.Ease = Ease.InOutSine;
                t.Loops = -1;
                t.LoopType = LoopType.Yoyo;
            });
        return piece;
    }

    // Clear, and three soft tints; each cooled piece gets one at random.
    static Material[] CoolGlass() =>
    [
        new() { Name = "Clear glass", Texture = GlassArt.Cooled, Colour = Colour.Hex("#EEF7FF") },
        new() { Name = "Mint glass", Texture = GlassArt.Cooled, Colour = Palette.Mint.Lighter(0.6f) },
        new() { Name = "Rose glass", Texture = GlassArt.Cooled, Colour = Palette.Rose.Lighter(0.6f) },
        new() { Name = "Lilac glass", Texture = GlassArt.Cooled, Colour = Palette.Lavender.Lighter(0.6f) },
    ];

    /// <summary>
    /// The meshes don't depend on the design: each design bursts into the same set, and only the
    /// parent's position differs.
    /// </summary>
    static SceneObject Shards(SceneBuilder s, int design, Vector3 middle, Material glass)
    {
        var pieces = s.Create("BreakParts" + design).At(middle);
        for (int i = 0; i < GlassMeshes.Shards; i++)
            s.Create("Shard" + i, pieces).With<SkinnedMeshRenderer>(r => { r.Mesh = GlassMeshes.ShardMesh(i); r.Material = glass; });
        return pieces;
    }

    static SceneObject Sparks(SceneBuilder s, int design, Vector3 middle) =>
        s.Create("FireWorks" + design).At(middle + new Vector3(0f, 0f, -1.4f)).With<ParticleEmitter>(e =>
        {
            e.Looping = false;
            // 90 sparks at once and 60 a second for 0.3 seconds make about 108; the last are gone
            // about 1.4 seconds after the start.
            e.Duration = 0.3f;
            e.Burst = 90;
            e.Rate = 60f;
            e.ShapeAngle = 180f;
            e.ShapeRadius = 0.4f;
            e.StartSpeed = new FloatRange(2.5f, 6f);
            e.StartLifetime = new FloatRange(0.5f, 1.1f);
            e.StartSize = new FloatRange(0.08f, 0.2f);
            e.StartColour = new ColourRange(Colour.Hex("#FFF1B8"), Colour.Hex("#FF9A5C"));
            e.Gravity = 0.6f;
            e.EndAlpha = 0f;
            e.SortingOrder = 6;
        });
}
