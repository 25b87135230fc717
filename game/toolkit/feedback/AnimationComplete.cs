using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>Relays an animation event: <see cref="Complete"/> (bound to the event in the scene data) sends <see cref="MethodName"/> to <see cref="Receiver"/>.</summary>
public sealed class AnimationComplete : Component
{
    public SceneObject? Receiver;
    public string MethodName = "";

    public void Complete()
    {
        var receiver = Receiver ?? throw new MissingObjectException($"\"{Name}\" has no receiver for \"{MethodName}\"");
        receiver.SendMessage(MethodName);
    }
}
