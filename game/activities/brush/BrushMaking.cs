using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Brush;

/// <summary>
/// The single-brush form: brush 0 only, 45 seconds, a progress bar that fills a share for every hole, a tuft shown
/// in the nozzle while it rests, and the completion panel at once when every hole is filled.
/// </summary>
public sealed class BrushMaking : BrushMakingBase
{
    static readonly Vector3 CameraAt = new(0f, 10f, -5.84f);

    public UiImage? BarFill;
    public SceneObject[] HairInNozel = [];
    public float baramount;
    public float chk;

    public BrushMaking() : base(45f) { }

    protected override void OnCreate()
    {
        num = 0;
        SetUpBrush(CameraAt);
        foreach (var tuft in HairInNozel) Required(tuft).SetActive(false);
        NozzleTuft.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        float c = Completion[0];
        baramount = 100f / c / 100f;
        chk = c;
    }

    SceneObject NozzleTuft => Required(HairInNozel.Length > 0 ? HairInNozel[0] : null, "HairInNozel[0]");

    protected override void Fill(RaycastHit hit)
    {
        var hole = hit.Collider.Owner;
        Required(BarFill).FillAmount += baramount;
        MoveNozzleTo(hit);
        Required(hole.GetComponent<SkinnedMeshRenderer>()).Enabled = true;
        Seal(hole);
        NozzleTuft.SetActive(false);
        CountAndReturn();
    }

    protected override void NozzleBack() => NozzleTuft.SetActive(true);

    protected override void Completed() => Required(Comp).SetActive(true);

    public void Home() => Scenes.Load("BrushMaking");
}
