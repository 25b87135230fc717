using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>
/// "Face": the glassblower at the top of the pipe. Its animator (off until the blow button is held) puffs the cheeks
/// and swells the face a little with every breath; let go, and the cheeks ease back.
/// </summary>
static class GlassBlowerFace
{
    const string Blowing = "Blow";

    public static SceneObject Build(SceneBuilder s)
    {
        var face = s.Create("Face").At(0f, 2.42f, 0.3f)
            .With<SpriteRenderer>(r => { r.Sprite = FaceArt.Face; r.SortingOrder = 1; });
        var left = Cheek(s, face, "CheekLeft", -0.53f);
        var right = Cheek(s, face, "CheekRight", 0.53f);
        face.With<Animator>(a =>
        {
            a.States = [new AnimatorState { Name = Blowing, Clip = Breath() }];
            a.DefaultState = Blowing;
            a.Enabled = false;
        }).With<CheeksAtRest>(c => c.Parts = [face, left, right]);
        return face;
    }

    static SceneObject Cheek(SceneBuilder s, SceneObject face, string name, float x) =>
        s.Create(name, face).At(x, -0.38f, -0.01f)
            .With<SpriteRenderer>(r => { r.Sprite = FaceArt.Cheek; r.SortingOrder = 2; });

    // One breath: the cheeks fill out fast and hold, the face rounds with them, then a little give.
    static AnimationClip Breath()
    {
        var clip = new AnimationClip { Name = Blowing, Length = 0.8f, Looping = true };
        foreach (var cheek in (ReadOnlySpan<string>)["CheekLeft", "CheekRight"])
            clip.Animate(cheek, AnimatedProperty.Scale,
                new Keyframe(0f, new Vector3(1f, 1f, 1f)), new Keyframe(0.18f, new Vector3(1.5f, 1.4f, 1f)),
                new Keyframe(0.55f, new Vector3(1.42f, 1.34f, 1f)), new Keyframe(0.8f, new Vector3(1f, 1f, 1f)));
        clip.Animate(AnimatedProperty.Scale,
            new Keyframe(0f, Vector3.One), new Keyframe(0.2f, new Vector3(1.05f, 1.02f, 1f)), new Keyframe(0.8f, Vector3.One));
        return clip;
    }
}
