using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// A slider on a fixed track that tells <see cref="MessageObject"/> by <see cref="SendMethodName"/> when pushed far
/// enough. It works only while its object is named <see cref="CurrentObjectName"/>; with <see cref="firstTime"/> the
/// first press puts the object on its track start.
/// </summary>
public abstract class TrackSlider : DragCallbacks
{
    /// <summary>The slider's limit along its axis: it completes there.</summary>
    protected const float Limit = 2.5f;

    public float LastPosition;
    public float curpos;
    public SceneObject? MessageObject;
    public string SendMethodName = "";
    public string CurrentObjectName = "";
    public Vector2 startPos;
    public bool firstTime;

    protected override void OnPress()
    {
        TakeOffset();
        RaiseDown();
        if (firstTime)
        {
            firstTime = false;
            Transform.Position = new Vector3(startPos, 0);
        }
        AfterPress();
    }

    protected virtual void AfterPress() { }

    protected override void OnRelease() => RaiseUp();

    protected override void OnDrag()
    {
        var w = PointerWorld();
        if (Name != CurrentObjectName) Log.Info("Ohter calling");
        else Slide(w);
        RaiseMove();
    }

    /// <summary>One drag step on the track, given the pointer's world point.</summary>
    protected abstract void Slide(Vector3 pointer);

    protected void SendCompletion()
    {
        if (MessageObject is not { IsAlive: true }) throw new MissingObjectException($"{Name}: no MessageObject to tell \"{SendMethodName}\"");
        MessageObject.SendMessage(SendMethodName);
    }

    /// <summary>Plays the audio source of the object of this name unless it is already playing.</summary>
    protected void PlayUnlessPlaying(SceneObject? sound)
    {
        var source = sound?.GetComponent<AudioSource>();
        if (source is { IsPlaying: false }) source.Play();
    }
}
