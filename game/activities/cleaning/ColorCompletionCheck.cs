using Calmly.Platform;

namespace Calmly.Activities.Cleaning;

/// <summary>
/// Watches one painted ratio and, once a press above 10 % has armed it, raises <see cref="myTaskComplete"/> when the
/// ratio reaches 0.98 (<see cref="isCompleteMax"/>) or <see cref="completeValueRange"/>. It completes once: a ratio
/// that stays at the threshold raises nothing more, so a finished painting advances "Level" once.
/// </summary>
public sealed class ColorCompletionCheck : Component
{
    public const float MaxValue = 0.98f, ArmedAbove = 0.1f;

    static readonly ClassWideEvent taskComplete = new();

    /// <summary>The class-wide completion notification, kept per game run.</summary>
    public static event Action myTaskComplete { add => taskComplete.Add(value); remove => taskComplete.Remove(value); }

    public float completeValueRange;
    public bool isChangeBegin;
    public bool isAudioPlay;
    public AudioClip? audioclip;
    public AudioSource? audioSource;
    public bool isdeactivateObject;
    public bool isCompleteMax;
    public SceneObject? UI;
    public PaintChannel channel = PaintChannel.Red;
    public float completeValue;

    // Completed: the notification has gone out.
    public bool isTaskComplete;

    public PaintChannel Channel { get => channel; set => channel = value; }

    protected override void OnFirstFrame()
    {
        UI?.SetActive(false);
        completeValue = 1f;
        PickRatio();
        audioSource = Owner.GetComponent<AudioSource>() ?? Owner.AddComponent<AudioSource>();
    }

    protected override void OnFrame()
    {
        PickRatio();
        bool plays = isAudioPlay && audioclip != null;
        if (Input.PointerWentDown)
        {
            if (completeValue > ArmedAbove) isChangeBegin = true;
            if (plays) PaintRatio.StartLoop(Required(audioSource), audioclip!);
        }
        if (isChangeBegin && !isTaskComplete && completeValue >= (isCompleteMax ? MaxValue : completeValueRange)) Complete();
        if (Input.PointerWentUp && plays) PaintRatio.StopLoop(Required(audioSource));
    }

    void Complete()
    {
        if (taskComplete.Count == 0) return;
        isTaskComplete = true;
        taskComplete.Raise();
        if (isdeactivateObject) Owner.SetActive(false);
        else if (!isCompleteMax) Log.Info("You Missing object of UI");
    }

    void PickRatio() => completeValue = PaintRatio.Pick(Game, channel);
}
