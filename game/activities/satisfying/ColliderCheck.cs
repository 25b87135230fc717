using System.Numerics;
using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Activities.Satisfying.Notes;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying;

/// <summary>
/// A 2D trigger of the magnet and petal screens. The dragged "Magnet" staying in it makes the glow on "BallTop" and
/// the hum of "MagneticField" grow as it comes closer (full at <see cref="miniDist"/>, gone at <see cref="maxDist"/>);
/// a "Ball" touching it is retagged "BallHit", drops with a pop of its scale and sounds the next of the five note
/// players "Xy1"…"Xy5" (every sixth ball is silent). Caught "Petal"s are removed and counted; the twenty-first runs
/// the completion finale.
/// </summary>
public sealed class ColliderCheck : Component
{
    public const string MagnetName = "Magnet", BallTag = "Ball", HitBallTag = "BallHit", PetalTag = "Petal";
    public const string GlowName = "BallTop", HumName = "MagneticField", HintName = "TextRead";
    const int PetalsToFinish = 21;

    float miniDist = 1f;
    float maxDist = 3f;
    int countBal;
    int countDestroyObject;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.Name == MagnetName) NearMagnet(other.Owner);
        if (other.Tag != BallTag) return;

        Log.Info("hit wit ball ");
        countBal++;
        var ball = other.Owner;
        ball.Tag = HitBallTag;
        var body = Part<Rigidbody2D>(ball);
        body.GravityScale = 1f;
        body.UseAutoMass = true;
        ball.Transform.TweenScale(1.5f, 0.25f);
        ball.Transform.TweenScale(1f, 0.25f).SetDelay(0.25f);
        NotePlayers.PlayFor(this, countBal);
    }

    void NearMagnet(SceneObject magnet)
    {
        Log.Info("Yeah  i found.");
        var a = Transform.Position;
        var b = magnet.Transform.Position;
        float d = Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        Log.Info("dist is " + d);
        float r = (d - miniDist) / (maxDist - miniDist);
        Log.Info("ratio " + r);
        if (!(r > 0f && r < 1f)) return;
        Part<SpriteRenderer>(FindRequired(GlowName)).Colour = Colour.White.WithAlpha(1f - r);
        var hum = Part<AudioSource>(FindRequired(HumName));
        hum.Volume = 1f - r;
        if (!hum.IsPlaying) hum.Play();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag == PetalTag)
        {
            Destroy(other.Owner);
            countDestroyObject++;
            Log.Info("Destroy " + countDestroyObject);
            if (countDestroyObject == PetalsToFinish) CompletionFinale.Run(this);
        }
        if (other.Name == MagnetName) Part<SpriteRenderer>(FindRequired(HintName)).Enabled = false;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Name != MagnetName || Find(HumName) is not { } field) return;
        Part<AudioSource>(field).Stop();
        Part<SpriteRenderer>(FindRequired(GlowName)).Colour = Colour.White.WithAlpha(0f);
    }
}
