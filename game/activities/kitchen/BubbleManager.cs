using Calmly.Platform;

namespace Calmly.Activities.Kitchen;

/// <summary>
/// The model that swells while the machine runs. Holding the finger anywhere runs the machine (its sound, a tick of
/// the phone every frame, blend shape 0 growing by <see cref="speed"/> a second); letting go pauses it. At 99 the
/// weight snaps to 100, input is ignored from then on and <see cref="nextGO"/> hears <see cref="nextGOMessage"/>.
/// </summary>
public sealed class BubbleManager : Component
{
    const string MachineName = "machine", ManagerName = "LauguageBagManager";
    const float SnapAt = 99f;
    const int TickMilliseconds = 10;

    public float completionPoint;
    public SceneObject? obj2;
    public float speed;
    public SceneObject? nextGO;
    public string nextGOMessage = "";

    public SkinnedMeshRenderer? skinnedMesh;
    public bool reachedCompletionPoint;
    public bool isActivityCompleted;
    public bool isRunActivity;

    protected override void OnCreate() => skinnedMesh = GetComponent<SkinnedMeshRenderer>();

    protected override void OnFrame()
    {
        if (isActivityCompleted) return;
        if (Input.PointerWentDown)
        {
            Log.Info("Start");
            isRunActivity = true;
            RunningSound().Play();
            Hint().SetActive(false);
        }
        if (Input.PointerWentUp)
        {
            Log.Info("Stop");
            isRunActivity = false;
            RunningSound().Stop();
            Hint().SetActive(true);
        }
        if (!isRunActivity || reachedCompletionPoint) return;

        var mesh = Required(skinnedMesh, nameof(skinnedMesh));
        float weight = mesh.GetBlendShapeWeight(0) + speed * Time.FrameTime;
        mesh.SetBlendShapeWeight(0, weight);
        if (weight >= completionPoint && obj2 != null) obj2.SetActive(true);
        Game.Haptics.Vibrate(TickMilliseconds);
        if (weight < SnapAt) return;

        mesh.SetBlendShapeWeight(0, SkinnedMeshRenderer.FullWeight);
        reachedCompletionPoint = true;
        isActivityCompleted = true;
        Hint().SetActive(false);
        RunningSound().Stop();
        nextGO?.SendMessage(nextGOMessage, Owner);
    }

    AudioSource RunningSound() => AudioSourceAt(FindRequired(MachineName), 0);

    SceneObject Hint() =>
        Required(Part<LauguageBagManager>(FindRequired(ManagerName)).txtHint, nameof(LauguageBagManager.txtHint));
}
