using Calmly.Platform;

namespace Calmly.Activities.Kitchen;

/// <summary>
/// Counts objects entering this 2D trigger, each once (its box collider is switched off as it enters), and sends
/// <see cref="nextEvent"/> to <see cref="nextObj"/> each time the count reaches the child count of
/// <see cref="completeCheckGO"/> less two, then counts again from 0. Objects without a box collider are not counted.
/// </summary>
public sealed class CompleteCheck : Component
{
    public int triggeredObjs;
    public SceneObject? nextObj;
    public string nextEvent = "";
    public SceneObject? completeCheckGO;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Owner.GetComponent<BoxCollider2D>() is not { Enabled: true } box) return;
        box.Enabled = false;
        triggeredObjs++;
        if (triggeredObjs != Required(completeCheckGO, nameof(completeCheckGO)).Children.Count - 2) return;
        triggeredObjs = 0;
        if (nextObj == null) return;
        Log.Info("Message Sent");
        nextObj.SendMessage(nextEvent);
    }
}
