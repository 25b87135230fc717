using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// On the first frame, hops its object from <see cref="JumpFrom"/> to where the scene placed it; the hop's start plays
/// <see cref="StartSound"/>, its end starts <see cref="EndParticle"/>, plays <see cref="EndSound"/>, switches the two
/// objects and sends <see cref="Message"/> to <see cref="TargetObject"/> (each only when set).
/// </summary>
public sealed class JumpOver : Component
{
    public Vector3 JumpFrom;
    public float delay;
    public float time = 0.05f;
    public bool local;
    public bool global = true;
    public ParticleEmitter? EndParticle;
    public AudioSource? StartSound;
    public AudioSource? EndSound;
    public Vector3 JumpTo;
    public float fpower;
    public int ijump;
    public SceneObject? SetActiveObject;
    public SceneObject? SetFalseObject;
    public SceneObject? TargetObject;
    public string Message = "";

    protected override void OnFirstFrame()
    {
        if (local)
        {
            JumpTo = Transform.LocalPosition;
            Transform.LocalPosition = JumpFrom;
            Hooked(Transform.TweenLocalJump(JumpTo, fpower, ijump, time));
        }
        if (global)
        {
            JumpTo = Transform.Position;
            Transform.Position = JumpFrom;
            Hooked(Transform.TweenJump(JumpTo, fpower, ijump, time));
        }
    }

    void Hooked(Tween hop) => hop.SetDelay(delay).OnStart(started).OnComplete(completed);

    public void started() => StartSound?.Play();

    public void completed()
    {
        EndParticle?.Play();
        EndSound?.Play();
        SetActiveObject?.SetActive(true);
        SetFalseObject?.SetActive(false);
        TargetObject?.SendMessage(Message);
    }
}
