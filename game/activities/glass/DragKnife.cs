using System.Globalization;
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Glass;

/// <summary>
/// Drags the air machine "Mac" (or the knife "knife") under the finger at the depth it was picked up, with its
/// particles and sound while held. The machine is kept in a box around the glass; the knife runs along its rail, and
/// drawn far enough to the left it ends the blow.
/// </summary>
public sealed class DragKnife : Component
{
    const string KnifeName = "knife", MachineName = "Mac";

    public bool isMouseDrag;
    SceneObject? target;
    Vector3 screenPosition;
    Vector3 offset;
    public SceneObject? level;
    public SceneObject? Parti, parti1, smoke;
    public SceneObject? Airparti;
    public SceneObject? SprayAir;

    protected override void OnFirstFrame() => isMouseDrag = false;

    protected override void OnFrame()
    {
        var camera = Game.Cameras.Main;
        if (camera == null) return;

        if (Input.PointerWentDown) Pick(camera);
        if (Input.PointerWentUp) Let();
        if (isMouseDrag && target is { IsAlive: true }) Drag(camera);
    }

    void Pick(Camera camera)
    {
        var found = Game.Physics3D.Raycast(camera.ScreenPointToRay(Input.PointerPosition), float.PositiveInfinity, PhysicsLayers.All);
        target = found?.Collider.Owner;
        if (!IsOwn(target)) return;
        isMouseDrag = true;
        var at = target!.Transform.Position;
        screenPosition = camera.WorldToScreenPoint(at);
        offset = at - PointerPoint(camera);
        Log.Info("target position :" + at.ToString(null, CultureInfo.InvariantCulture));
        if (Name == KnifeName) PlayKnifeParticles();
        else if (Name == MachineName) StartAir();
    }

    void Let()
    {
        isMouseDrag = false;
        if (!IsOwn(target)) return;
        Log.Info("working in up");
        if (Name == KnifeName)
            foreach (var emitter in (ReadOnlySpan<SceneObject?>)[Parti, parti1, smoke]) emitter?.GetComponent<ParticleEmitter>()?.Stop();
        else if (Name == MachineName)
        {
            Airparti?.GetComponent<ParticleEmitter>()?.Stop();
            SprayAir?.GetComponent<AudioSource>()?.Stop();
        }
    }

    void Drag(Camera camera)
    {
        target!.Transform.Position = PointerPoint(camera) + offset;
        PlayKnifeParticles();
        if (Name == KnifeName) Cut();
        else if (Name == MachineName) KeepInBox();
    }

    void Cut()
    {
        Transform.LocalPosition = new Vector3(Transform.Position.X, -2.48f, -1.67f);
        if (Transform.Position.X > 2.63f)
        {
            Transform.LocalPosition = new Vector3(2.63f, -2.48f, -1.67f);
            isMouseDrag = false;
        }
        else if (Transform.Position.X < -1.82f) level?.GetComponent<GlassBlower>()?.StartRoutine("AfterCompleteFunction");
    }

    void KeepInBox()
    {
        // Each limit is checked in turn, so a drag past a corner is held at both edges.
        var p = Transform.Position;
        if (p.Y > 1.5f) p.Y = 1.5f;
        if (p.Y < -5f) p.Y = -4.9f;
        if (p.X < -2.3f) p.X = -2.2f;
        if (p.X > 2.3f) p.X = 2.2f;
        Transform.Position = p;
    }

    void StartAir()
    {
        Airparti?.GetComponent<ParticleEmitter>()?.Play();
        if (SprayAir?.GetComponent<AudioSource>() is { IsPlaying: false } spray) spray.Play();
    }

    void PlayKnifeParticles()
    {
        foreach (var emitter in (ReadOnlySpan<SceneObject?>)[Parti, parti1, smoke]) emitter?.GetComponent<ParticleEmitter>()?.Play();
    }

    bool IsOwn(SceneObject? obj) => obj is { IsAlive: true } && obj.Name == Name;

    Vector3 PointerPoint(Camera camera) => camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, screenPosition.Z));
}
