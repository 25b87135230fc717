using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// How a coin feels in the hand. A stand-in, drawn in the coin's place, shows the picked-up coin lifted towards the
/// eye and a little larger, over a soft shadow on the table; the coin itself moves as before. A coin its bucket takes
/// in bursts into sparkles where it went; one let go anywhere else glides back to where it was picked up (the coin
/// is already there) and, let go over a bucket of another colour, that bucket says no.
/// </summary>
public sealed class HeldCoin : Component
{
    public SceneObject? Shadow;
    public ParticleEmitter? Sparkle;
    public float Lift = 0.45f, Grow = 1.08f, LiftSeconds = 0.12f, GlideSeconds = 0.3f, GlideArc = 0.35f;
    public float SparkleLift = 1f;
    public float ShadowAlpha = 0.45f, ShadowScale = 0.6f;

    /// <summary>How far the shadow of a fully lifted coin falls from under it: down the screen, as every shadow of the game does.</summary>
    public Vector3 ShadowDrop = new(0.05f, 0f, -0.18f);

    MeshRenderer? look;
    SpriteRenderer? shadow;
    SceneObject? coin;
    MeshRenderer? coinLook;
    List<BucketRefusal>? buckets;
    float held, gliding = -1f;
    Vector3 lastAt, glideFrom;
    Quaternion glideTurn;

    protected override void OnCreate()
    {
        look = Required(GetComponent<MeshRenderer>());
        shadow = Required(Required(Shadow).GetComponent<SpriteRenderer>());
        look.Enabled = shadow.Enabled = false;
    }

    protected override void OnAfterFrame()
    {
        if (Input.PointerWentDown) PickUp();
        if (coin == null) return;
        if (!coin.IsAlive) PutDown();
        else if (!coin.ActiveInHierarchy) TakenIn();
        else if (gliding >= 0f) Glide();
        else if (Input.PointerHeld) Follow();
        else Drop();
    }

    void PickUp()
    {
        if (coin != null) PutDown();
        var camera = Required(Game.Cameras.Main);
        if (Game.Physics3D.Raycast(camera.ScreenPointToRay(Input.PointerPosition), float.PositiveInfinity, PhysicsLayers.All) is not { } hit
            || hit.Object.GetComponent<DragForCoins>() == null || hit.Object.GetComponent<MeshRenderer>() is not { } picked) return;
        (coin, coinLook, held, gliding) = (hit.Object, picked, 0f, -1f);
        var l = Required(look);
        l.Mesh = picked.Mesh;
        l.Materials.Clear();
        l.Materials.AddRange(picked.Materials);
        picked.Enabled = false;
        l.Enabled = Required(shadow).Enabled = true;
        lastAt = coin.Transform.Position;
    }

    void Follow()
    {
        held += Time.FrameTime;
        float k = Ease(held / LiftSeconds);
        var at = coin!.Transform.Position;
        lastAt = at;
        Show(at, coin.Transform.Rotation, k);
    }

    // The coin went back to its pick-up point as the finger let go: the stand-in glides there from where it was let go.
    void Drop()
    {
        buckets ??= Game.Objects.FindComponents<BucketRefusal>(includeInactive: true);
        foreach (var bucket in buckets)
            if (bucket.IsActiveAndEnabled && bucket.Refuses(coin!, lastAt)) bucket.Refuse();
        (glideFrom, glideTurn, gliding) = (lastAt, coin!.Transform.Rotation, 0f);
        Glide();
    }

    void Glide()
    {
        gliding += Time.FrameTime;
        float t = Math.Clamp(gliding / GlideSeconds, 0f, 1f);
        float eased = t * t * (3f - 2f * t);
        var to = coin!.Transform.Position;
        var at = Vector3.Lerp(glideFrom, to, eased);
        // Lifted as it set off, it comes down as it arrives, over a low arc.
        Show(at, Quaternion.Slerp(glideTurn, coin.Transform.Rotation, eased), 1f - eased + GlideArc * MathF.Sin(MathF.PI * t));
        if (t >= 1f) PutDown();
    }

    void TakenIn()
    {
        var sparkle = Required(Sparkle);
        // Nearer the eye than the pail's rim, so the walls hide none of it.
        sparkle.Transform.Position = Transform.Position + TowardEye(Transform.Position) * SparkleLift;
        sparkle.Stop();
        sparkle.Play();
        PutDown();
    }

    // Draws the stand-in at a point of the coin lifted by k (0 resting, 1 fully held) towards the eye, its shadow below.
    void Show(Vector3 at, Quaternion turn, float k)
    {
        Transform.Position = at + TowardEye(at) * (Lift * k);
        Transform.Rotation = turn;
        Transform.LocalScale = new Vector3(1f + (Grow - 1f) * k);
        var s = Required(shadow);
        s.Transform.Position = new Vector3(at.X, CoinsRoom.TableTop + 0.012f, at.Z) + ShadowDrop * k;
        s.Transform.LocalScale = new Vector3(ShadowScale * (1f + 0.25f * k));
        s.Colour = s.Colour.WithAlpha(ShadowAlpha * Math.Clamp(k, 0f, 1f));
    }

    Vector3 TowardEye(Vector3 at) => Vector3.Normalize(Required(Game.Cameras.Main).Transform.Position - at);

    // The coin shows itself again and the stand-in goes.
    void PutDown()
    {
        if (coinLook != null) coinLook.Enabled = true;
        (coin, coinLook, gliding) = (null, null, -1f);
        Required(look).Enabled = Required(shadow).Enabled = false;
    }

    static float Ease(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return 1f - (1f - t) * (1f - t);
    }
}
