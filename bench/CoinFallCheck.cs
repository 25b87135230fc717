using System.Globalization;

namespace Calmly.Bench;

/// <summary>
/// <c>--coin-fall [ROUNDS]</c>: coin sorting opened at its busiest level (level 10, 26 coins) in a 540 × 960 window,
/// as a player's session reaches it from the splash screen (three seconds there first), and its first ten seconds
/// timed, whole frames, while the coins fall and settle. It prints, for each opening in a row (the first one after
/// launch, then replays), how many frames took longer than a 60 Hz frame (16.7 ms), the longest of them and the mean,
/// and the longest of the game's own frames (physics, behaviours, tweens), which a busy machine inflates less.
/// The opening frame itself, where the scene is built, is the entry's and is left out of the count (the per-scene
/// table times it). Needs a display.
/// </summary>
public static class CoinFallCheck
{
    const string Scene = "CoinsActivity";
    const int Frames = 600;
    const float FrameBudget = 1000f / 60f;

    public static int Run(string[] args)
    {
        if (!BenchWindow.DisplayPresent)
        {
            Console.Error.WriteLine("--coin-fall needs a display (run it under xvfb-run)");
            return 2;
        }
        int rounds = args is [var n] && int.TryParse(n, CultureInfo.InvariantCulture, out int r) && r > 0 ? r : 3;
        var openings = SceneBenchmarks.Openings(Scene, Frames + 1, rounds);
        for (int i = 0; i < openings.Count; i++)
        {
            var (whole, ofGame, collections) = openings[i];
            var falling = whole.AsSpan(1);
            int over = 0;
            foreach (float t in falling) if (t > FrameBudget) over++;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"opening {i + 1}: {over} of {Frames} frames over 16.7 ms, longest {Max(falling):0.0} ms, mean {Mean(falling):0.00} ms, opening frame {whole[0]:0.0} ms (its game frame {ofGame[0]:0.0} ms), longest game frame {Max(ofGame.AsSpan(1)):0.0} ms (frame {ofGame.AsSpan(1).IndexOf(Max(ofGame.AsSpan(1))) + 1}){Slow(falling)}{Collected(collections)}"));
        }
        return 0;
    }

    // Which frames were slow (counted from the opening frame) and how long they took, the first dozen.
    static string Slow(ReadOnlySpan<float> times)
    {
        var slow = new List<string>();
        for (int i = 0; i < times.Length && slow.Count < 12; i++)
            if (times[i] > FrameBudget) slow.Add(string.Create(CultureInfo.InvariantCulture, $"{i + 1}: {times[i]:0}"));
        return slow.Count == 0 ? "" : $" (frame: ms {string.Join(", ", slow)})";
    }

    // The frames (counted from the opening frame, 0) in which the garbage collector ran.
    static string Collected(int[] collections)
    {
        var frames = new List<int>();
        for (int i = 0; i < collections.Length; i++)
            if (collections[i] > 0) frames.Add(i);
        return frames.Count == 0 ? ", no collection" : $", collections in frames {string.Join(", ", frames)}";
    }

    static float Max(ReadOnlySpan<float> times)
    {
        float max = 0f;
        foreach (float t in times) max = MathF.Max(max, t);
        return max;
    }

    static float Mean(ReadOnlySpan<float> times)
    {
        float sum = 0f;
        foreach (float t in times) sum += t;
        return sum / times.Length;
    }
}
