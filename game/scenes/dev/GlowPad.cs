using System.Numerics;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// A pad that lights up while anything is inside its trigger: its <see cref="Face"/> warms from <see cref="Dim"/>
/// to <see cref="Lit"/> with a little punch of scale, and its <see cref="Halo"/> glows; both fade back once empty.
/// </summary>
public sealed class GlowPad : Component
{
    public SpriteRenderer? Face;
    public SpriteRenderer? Halo;
    public Colour Dim = Colour.White;
    public Colour Lit = Colour.White;
    public float HaloAlpha = 0.9f;
    public float FadeSeconds = 0.2f;
    public Vector3 Punch = new(0.2f, 0.35f, 0f);

    int inside;
    float glow;
    Vector3 restScale = Vector3.One;
    Tween punch;

    /// <summary>Something is inside the trigger now.</summary>
    public bool IsLit => inside > 0;

    /// <summary>How many times it has lit up from dark.</summary>
    public int TimesLit { get; private set; }

    protected override void OnCreate()
    {
        if (Face != null) restScale = Face.Transform.LocalScale;
        Show();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (inside++ > 0) return;
        TimesLit++;
        if (Face == null) return;
        // A punch ends where it began, so one cut short must not leave the face at a swollen size.
        punch.Kill();
        Face.Transform.LocalScale = restScale;
        punch = Face.Transform.TweenPunchScale(Punch, 0.45f, vibrato: 6, elasticity: 0.6f);
    }

    protected override void OnTriggerExit2D(Collider2D other) => inside = Math.Max(0, inside - 1);

    protected override void OnFrame()
    {
        float step = Time.FrameTime / MathF.Max(FadeSeconds, 1e-3f);
        glow = IsLit ? MathF.Min(1f, glow + step) : MathF.Max(0f, glow - step);
        Show();
    }

    void Show()
    {
        if (Face != null) Face.Colour = Colour.Lerp(Dim, Lit, glow);
        if (Halo != null) Halo.Colour = Halo.Colour.WithAlpha(HaloAlpha * glow);
    }
}
