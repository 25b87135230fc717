using Calmly.Platform;

namespace Calmly.Tests.Activities.Satisfying;

/// <summary>Counts how often each of the five note players "Xy1"…"Xy5" starts a note, looked at once a frame.</summary>
sealed class NoteWatch(SatisfyingScreen screen)
{
    readonly AudioSource[] players = [.. Enumerable.Range(1, 5).Select(n => screen.Part<AudioSource>("Xy" + n))];
    readonly float[] last = new float[5];
    readonly bool[] playing = new bool[5];

    public int[] Plays { get; } = new int[5];

    /// <summary>The players (1 to 5) that started a note at the last look.</summary>
    public SortedSet<int> Started { get; } = [];

    /// <summary>The plays a run of <paramref name="events"/> should make: event k sounds player k mod 6, the sixth rests.</summary>
    public static int[] Expected(int events) =>
        [.. Enumerable.Range(1, 5).Select(d => Enumerable.Range(1, events).Count(k => k % 6 == d))];

    /// <summary>The players events <paramref name="from"/> to <paramref name="to"/> (1-based, inclusive) sound.</summary>
    public static SortedSet<int> For(int from, int to) => [.. Enumerable.Range(from, Math.Max(0, to - from + 1)).Select(k => k % 6).Where(d => d != 0)];

    /// <summary>A note starts when its player begins to play or starts over from the beginning.</summary>
    public void Look()
    {
        Started.Clear();
        for (int n = 0; n < 5; n++)
        {
            float t = players[n].PlaybackTime;
            bool now = players[n].IsPlaying;
            if (now && (!playing[n] || t <= last[n]))
            {
                Plays[n]++;
                Started.Add(n + 1);
            }
            (playing[n], last[n]) = (now, t);
        }
    }

    /// <summary>Steps the host frame by frame, looking after each.</summary>
    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            screen.Host.Step();
            Look();
        }
    }
}
