using System.Numerics;
using Calmly.Activities.Cleaning;
using Calmly.App;
using Calmly.Platform;

namespace Calmly.Tests.Activities.Cleaning.CleaningRoom;

/// <summary>
/// The "Cleaning" scene in a headless host, played as a player does: the finger sweeps back and forth over the
/// task's object, the tool following it; then the win screen and Next.
/// </summary>
sealed class CleaningBench(HeadlessHost host) : ActivityFixture(host)
{
    public const string Scene = "Cleaning";

    // The vase's front, in the world.
    public static readonly Vector3 VaseLow = new(-1.3f, 0.3f, -1f), VaseHigh = new(1.3f, 3.6f, -1f);

    /// <summary>Opens the scene after the "Level" a previous play left (none: a fresh install) and runs its first frames.</summary>
    public static CleaningBench Open(int? level = null, Action<PreferenceStore>? more = null)
    {
        var bench = new CleaningBench(Open(Scene, prefs =>
        {
            if (level is { } l) prefs.SetInt(PreferenceKeys.Level, l);
            more?.Invoke(prefs);
        }));
        bench.Host.Step(2);
        return bench;
    }

    public int Level => Host.Prefs.GetInt(PreferenceKeys.Level);
    public bool Won => Shown("WinScreen");
    public float Fill(string bar) => Host.Find(bar)!.GetComponent<UiImage>()!.FillAmount;
    public DustRemover Remover(string tool) => Host.Find(tool)!.GetComponent<DustRemover>()!;
    public ColorCompletionCheck Check => Host.Find("PaintCheck")!.GetComponent<ColorCompletionCheck>()!;

    /// <summary>Sprays the turning vase in strokes, one after another, until <paramref name="done"/> (a minute at most).</summary>
    public void PaintUntil(Func<bool> done)
    {
        for (int stroke = 0; stroke < 8 && !done(); stroke++) Sweep(VaseLow, VaseHigh, rows: 14, until: done);
    }

    /// <summary>
    /// Sweeps the finger in rows over the screen rectangle of world points <paramref name="lowerLeft"/> to
    /// <paramref name="upperRight"/> (at the depth of the object), <paramref name="rows"/> rows, one press for all.
    /// </summary>
    public void Sweep(Vector3 lowerLeft, Vector3 upperRight, int rows, int framesPerRow = 40, Func<bool>? until = null)
    {
        Vector2 a = ScreenOf(lowerLeft), b = ScreenOf(upperRight);
        Host.Press(new Vector2(a.X, a.Y));
        Host.Step();
        for (int row = 0; row < rows && until?.Invoke() != true; row++)
        {
            float y = a.Y + (b.Y - a.Y) * row / Math.Max(1, rows - 1);
            float from = row % 2 == 0 ? a.X : b.X, to = row % 2 == 0 ? b.X : a.X;
            for (int f = 1; f <= framesPerRow && until?.Invoke() != true; f++)
            {
                Host.MovePointer(new Vector2(from + (to - from) * f / framesPerRow, y));
                Host.Step();
            }
        }
        Host.Release();
        Host.Step();
    }
}
