using Calmly.Platform;

namespace Calmly.Activities.Satisfying.Notes;

/// <summary>
/// The five note players "Xy1"…"Xy5" the magnet and petal screens share: the nth event sounds player n mod 6, so
/// the notes run up the scale five times and the sixth event rests.
/// </summary>
public static class NotePlayers
{
    public const string Prefix = "Xy";
    public const int Count = 5;

    static readonly string[] Names = [.. Enumerable.Range(1, Count).Select(n => Prefix + n)];

    public static void PlayFor(Component screen, int count)
    {
        int digit = count % (Count + 1);
        if (digit == 0) return;
        var player = screen.Find(Names[digit - 1]) ?? throw new MissingObjectException($"no active object \"{Names[digit - 1]}\"");
        (player.GetComponent<AudioSource>() ?? throw new MissingObjectException($"\"{player.Name}\" has no AudioSource")).Play();
    }

    /// <summary>Builds the five players under one "Notes" object, each holding its note of <see cref="NoteSounds"/>.</summary>
    public static void Build(SceneBuilder s)
    {
        var notes = s.Create("Notes");
        for (int n = 1; n <= Count; n++)
        {
            var clip = NoteSounds.All[n - 1];
            s.Create(Prefix + n, notes).With<AudioSource>(a => a.Clip = clip);
        }
    }
}
