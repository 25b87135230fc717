using System.Collections;
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Brush;

/// <summary>
/// The brush workshop: three brush models in turn (the stored key "Brush"), 90 seconds to fill every hole, then
/// the camera pulls back and the brush does its show ("One" and "Two") before the completion panel and Next.
/// </summary>
public sealed class BrushMaking1 : BrushMakingBase
{
    const string BrushKey = "Brush";
    const string SceneName = "BrushMaking1";
    static readonly Vector3 CameraAt = new(0f, 11f, -6.14f), CameraBack = new(0f, 20.97f, -13.54f);

    public SceneObject? Nextbt;
    public SceneObject? Particle;

    public BrushMaking1() : base(90f) { }

    protected override void OnCreate()
    {
        num = Prefs.GetInt(BrushKey);
        SetUpBrush(CameraAt);
    }

    protected override void OnFirstFrame() => Required(Nozel).SetActive(true);

    protected override void Fill(RaycastHit hit)
    {
        var hole = hit.Collider.Owner;
        MoveNozzleTo(hit);
        Required(hole.GetComponent<MeshRenderer>()).Enabled = true;
        Seal(hole);
        CountAndReturn();
        Game.Haptics.Vibrate(20);
    }

    protected override void Completed() => StartRoutine(nameof(AfterCompleted));

    IEnumerator AfterCompleted()
    {
        Required(MainCam).Transform.TweenLocalMove(CameraBack, 2f).SetEase(Ease.Linear);
        Required(Nozel).SetActive(false);
        yield return Wait.Seconds(2.5f);
        Required(Required(Particle).GetComponent<ParticleEmitter>()).Play();
        TweenAnimation.PlayById(CurrentBrush, "One");
        TweenAnimation.PlayById(CurrentBrush, "Two");
        yield return Wait.Seconds(2f);
        Required(Comp).SetActive(true);
        Required(Nextbt).SetActive(true);
    }

    public void Home() => Scenes.Load("OOD3Screen2");

    public void Replay() => Scenes.Load(Scenes.ActiveBuildIndex);

    /// <summary>The next brush model: 0, 1, 2 and round again; a stored value outside them leaves the button idle.</summary>
    public void NextButton()
    {
        int next = Prefs.GetInt(BrushKey) switch
        {
            0 => 1,
            1 => 2,
            2 => 0,
            _ => -1,
        };
        if (next < 0) return;
        Prefs.SetInt(BrushKey, next);
        Scenes.Load(SceneName);
    }

    public void GetFullBrushGame() => Game.Browser.OpenPage(WebPages.StoreBrush);
}
