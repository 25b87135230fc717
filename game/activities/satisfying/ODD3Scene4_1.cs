using Calmly.Platform;

namespace Calmly.Activities.Satisfying;

/// <summary>
/// The bread screen's variant: the same shaving script, swapping its own <see cref="Mechine"/> and
/// <see cref="Razer"/>, leaving the machine's drawer on as it slides away, and with no buttons of its own.
/// </summary>
public sealed class ODD3Scene4_1 : BreadShaving
{
    public SceneObject? Mechine;
    public SceneObject? Razer;

    public void ChangeofOBject() => MachineDone(disableDrawer: false, OtherObjectCall);

    public void OtherObjectCall()
    {
        Required(Mechine).SetActive(false);
        Required(Razer).SetActive(true);
        BringRazor();
    }

    public void BackRazer() => RazorDone(NextBtnCall);

    public void NextBtnCall() => Finish();
}
