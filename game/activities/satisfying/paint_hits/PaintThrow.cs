using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying.PaintHits;

/// <summary>
/// A paint ball thrown at the canvas when its sprite button is pressed: it arcs onto its spot, vanishes, and its
/// splat bursts open there with flung droplets, a splash and a little shudder of the canvas. Each ball flies once.
/// </summary>
public sealed class PaintThrow : Component
{
    const float FlightSeconds = 0.38f, ArcHeight = 1.4f;

    public SceneObject? splat;
    public ParticleEmitter? droplets;
    public AudioSource? splash;
    public SceneObject? board;

    protected override void OnFirstFrame() => Required(GetComponent<cs2dButton>(), "cs2dButton").ButtonPressedEvent += Throw;

    void Throw(cs2dButton button)
    {
        button.Enabled = false;
        var spot = Required(splat).Transform.Position;
        Transform.TweenJump(spot with { Z = Transform.Position.Z }, ArcHeight, 1, FlightSeconds).SetEase(Ease.InQuad).OnComplete(Land);
        Transform.TweenScale(0.7f, FlightSeconds);
    }

    void Land()
    {
        Required(GetComponent<SpriteRenderer>(), "SpriteRenderer").Enabled = false;
        var mark = Required(splat);
        mark.SetActive(true);
        mark.Transform.LocalScale = Vector3.Zero;
        mark.Transform.TweenScale(1f, 0.35f).SetEase(Ease.OutBack);
        Required(droplets).Play();
        Required(splash).Play();
        Required(board).Transform.TweenPunchScale(new Vector3(0.03f, 0.03f, 0), 0.3f, 6);
    }
}
