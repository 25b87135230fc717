using System.Numerics;
using Calmly.Activities.CoinsShoppingFish;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// The four buckets on the table, each centred under the point its sorted coins are dropped from: a pail with solid
/// walls and floor (the sorted coins pile up inside), and a trigger volume filling it that takes in the coins of its
/// colour. The red and gray ones are hidden until level 10, with a glowing ring each that draws the eye to them.
/// </summary>
static class CoinsBuckets
{
    const int WallPieces = 16;

    public sealed record Parts(SceneObject Red, SceneObject Gray, SceneObject RedHint, SceneObject GrayHint);

    public static Parts Build(SceneBuilder s, SceneObject level, SceneObject coinSound)
    {
        var no = s.Create("Refusal").With<AudioSource>(a => { a.Clip = CoinSortingSounds.CoinNo; a.Volume = 0.8f; }).GetComponent<AudioSource>()!;
        Bucket<GoldCoin>(s, "Bucket1", new Vector2(1.212f, -4.458f), CoinMetal.Gold, CoinTemplates.GoldSorted, level, coinSound, no);
        Bucket<SilverCoin>(s, "Bucket2", new Vector2(-0.66f, -4.14f), CoinMetal.Silver, CoinTemplates.SilverSorted, level, coinSound, no);
        var red = Bucket<RedCoin>(s, "Bucket3", new Vector2(-0.663f, -3.116f), CoinMetal.Red, CoinTemplates.RedSorted, level, coinSound, no);
        var gray = Bucket<GrayCoin>(s, "Bucket4", new Vector2(1.195f, -3.116f), CoinMetal.Gray, CoinTemplates.GraySorted, level, coinSound, no);
        return new Parts(red, gray, HintMark(s, "redhint", red, CoinMetal.Red), HintMark(s, "grayhint", gray, CoinMetal.Gray));
    }

    static SceneObject Bucket<T>(SceneBuilder s, string name, Vector2 at, CoinMetal metal, string sortedTemplate,
        SceneObject level, SceneObject coinSound, AudioSource no) where T : CoinBucket, new()
    {
        var bucket = s.Create(name).At(at.X, CoinsRoom.TableTop, at.Y);
        var pail = s.Create(name + " Pail", bucket).With<MeshRenderer>(r =>
        {
            r.Mesh = BucketArt.Mesh;
            r.Materials.AddRange(BucketArt.Materials(metal));
        });
        Walls(s, bucket);
        var sparkles = Sparkles(s, bucket, metal);
        s.Create(name + " Opening", bucket).At(0f, BucketArt.Height / 2, 0f)
            .With<BoxCollider>(b =>
            {
                b.Size = new Vector3(BucketArt.BottomRadius * 1.5f, BucketArt.Height, BucketArt.BottomRadius * 1.5f);
                b.IsTrigger = true;
            })
            .With<T>(c =>
            {
                c.cc = s.Template(sortedTemplate);
                c.level = level;
                c.coinsound = coinSound;
            })
            .With<BucketJiggle>(j =>
            {
                j.DroppingLayer = CoinLayers.SortedCoins;
                j.Bucket = pail;
                j.Sparkles = sparkles;
            })
            .With<BucketRefusal>(r =>
            {
                r.Pail = pail;
                r.Voice = no;
            });
        return bucket;
    }

    // A ring of boxes along the tapered wall, and the floor: what the sorted coins land on. The boxes' inner faces
    // stand in from the pail's inside (its rim's, near the top) by what a coin's disc reaches past its box and the
    // solver lets it sink, measured at the boxes' corners, where a ring of flat faces is widest; so a coin leaning
    // on the wall never shows through it or through the rim.
    static void Walls(SceneBuilder s, SceneObject bucket)
    {
        const float Give = 0.015f, Thickness = 0.08f;
        float corner = MathF.Cos(MathF.PI / WallPieces);
        float low = (BucketArt.InsideRadius(BucketArt.Wall) - Give) * corner;
        float high = (BucketArt.InsideRadius(BucketArt.Height) - Give) * corner;
        float wallRadius = (low + high) / 2 + Thickness / 2;
        float piece = 2 * (wallRadius + Thickness / 2) * MathF.Tan(MathF.PI / WallPieces) * 1.1f;
        float lean = MathF.Atan2(high - low, BucketArt.Height) * 180f / MathF.PI;
        for (int i = 0; i < WallPieces; i++)
        {
            float angle = 360f * i / WallPieces;
            var outward = Euler.ToQuaternion(new Vector3(0f, angle, 0f));
            var at = Vector3.Transform(new Vector3(0f, 0f, wallRadius), outward) + new Vector3(0f, BucketArt.Height / 2, 0f);
            s.Create("Wall", bucket).At(at).Turned(lean, angle, 0f)
                .With<BoxCollider>(b => b.Size = new Vector3(piece, BucketArt.Height, Thickness));
        }
        // The floor's box reaches well below the pail, into the table, so a heap pressing a coin edge-down into it
        // can't push it past the box's middle and out through its underside.
        const float FloorDepth = 1f;
        s.Create("Floor", bucket).At(0f, BucketArt.Wall - FloorDepth / 2, 0f)
            .With<BoxCollider>(b => b.Size = new Vector3(BucketArt.BottomRadius * 1.8f, FloorDepth, BucketArt.BottomRadius * 1.8f));
    }

    static ParticleEmitter Sparkles(SceneBuilder s, SceneObject bucket, CoinMetal metal) =>
        s.Create("Sparkles", bucket).At(0f, BucketArt.Height, 0f).With<ParticleEmitter>(e =>
        {
            e.Sprite = Shapes.Blob;
            e.Looping = false;
            e.Duration = 0.1f;
            e.Burst = 14;
            e.Rate = 0f;
            e.ShapeAngle = 50f;
            e.ShapeRadius = BucketArt.TopRadius * 0.8f;
            e.StartSpeed = new FloatRange(1.2f, 2.4f);
            e.StartLifetime = new FloatRange(0.35f, 0.6f);
            e.StartSize = new FloatRange(0.08f, 0.16f);
            e.StartColour = new ColourRange(Palette.White, CoinColours.Metal(metal));
            e.Gravity = 0.3f;
            e.EndAlpha = 0f;
            e.SortingOrder = 4;
        }).GetComponent<ParticleEmitter>()!;

    // A soft ring on the table around the bucket, breathing in and out.
    static SceneObject HintMark(SceneBuilder s, string name, SceneObject bucket, CoinMetal metal) =>
        s.Create(name).At(bucket.Transform.Position + new Vector3(0f, 0.01f, 0f)).Turned(90f, 0f, 0f)
            .With<SpriteRenderer>(r => { r.Sprite = BucketArt.HintMark(metal); r.SortingOrder = 2; })
            .With<TweenAnimation>(t =>
            {
                t.Kind = TweenAnimationKind.Scale;
                t.EndValue = new Vector3(1.15f);
                t.Duration = 0.7f;
                t.Ease = Ease.InOutSine;
                t.Loops = -1;
                t.LoopType = LoopType.Yoyo;
            });
}
