using System.Numerics;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>Receives the sliders' completion messages and shows each on its line, with a chime and a burst of confetti.</summary>
public sealed class SliderBoard : Component
{
    public TextLabel? knife;
    public TextLabel? lever;
    public TextLabel? swipe;
    public Colour doneColour = Colour.White;
    public AudioSource? chime;
    public ParticleEmitter? confetti;

    public void KnifeDone() => Done(knife, "Knife: cut through!");
    public void LeverDone() => Done(lever, "Lever: pulled down!");
    public void SwipeDone() => Done(swipe, "Swipe: painted across!");

    void Done(TextLabel? line, string text)
    {
        if (line == null) return;
        line.Text = text;
        line.Colour = doneColour;
        line.Transform.TweenPunchScale(new Vector3(0.3f), 0.45f);
        chime?.Play();
        if (confetti != null)
        {
            confetti.Transform.Position = line.Transform.Position;
            confetti.Play();
        }
    }
}
