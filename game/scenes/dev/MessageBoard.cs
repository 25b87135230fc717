using System.Numerics;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>Receives the buttons' messages and lists the latest, newest on top with a little pop, and counts the presses.</summary>
public sealed class MessageBoard : Component
{
    public TextLabel[] lines = [];
    public TextLabel? counter;
    int completed;

    public void ButtonDown() => Note("ButtonDown()");

    public void ButtonUp()
    {
        completed++;
        Note("ButtonUp()");
    }

    public void Picked(int item)
    {
        completed++;
        Note($"Picked({item})");
    }

    void Note(string message)
    {
        for (int i = lines.Length - 1; i > 0; i--) lines[i].Text = lines[i - 1].Text;
        if (lines.Length == 0) return;
        lines[0].Text = message;
        lines[0].Transform.LocalScale = Vector3.One;
        lines[0].Transform.TweenPunchScale(new Vector3(0.25f), 0.3f);
        if (counter != null) counter.Text = completed == 1 ? "1 press completed" : $"{completed} presses completed";
    }
}
