using System.Globalization;
using System.Text;

namespace Calmly.Bench;

/// <summary>
/// The per-scene table of docs/performance.md: written between the lines <c>&lt;!-- scene table --&gt;</c> and
/// <c>&lt;!-- end of scene table --&gt;</c>, which stay, so the command can rewrite it again and again.
/// </summary>
public static class PerformanceTable
{
    public const string Begin = "<!-- scene table -->", End = "<!-- end of scene table -->";
    public const double TargetMs = 8;

    public static string Markdown(IEnumerable<SceneTiming> rows)
    {
        var culture = CultureInfo.InvariantCulture;
        var text = new StringBuilder();
        text.AppendLine("| Scene | Busiest moment | Mean | 99th percentile | Allocated per frame | Entry | Within 8 ms |");
        text.AppendLine("|---|---|---:|---:|---:|---:|---|");
        foreach (var r in rows)
            text.AppendLine(string.Create(culture,
                $"| \"{r.Scene}\" | {r.Moment} | {r.Mean:0.00} ms | {r.P99:0.00} ms | {Bytes(r)} | {r.Entry:0.0} ms | {(r.Mean <= TargetMs ? "yes" : "**no**")} |"));
        return text.ToString();
    }

    // With the frames that allocated, so that a one-off (a first burst, a list doubling) reads apart from a steady cost.
    static string Bytes(SceneTiming r) => r.AllocatingFrames == 0
        ? "0 B"
        : string.Create(CultureInfo.InvariantCulture, $"{r.BytesPerFrame:0} B ({r.AllocatingFrames} of {r.Frames} frames)");

    /// <summary>Replaces the table between the markers in <paramref name="path"/>; false when the markers are missing.</summary>
    public static bool Write(string path, string table)
    {
        var text = File.ReadAllText(path);
        int begin = text.IndexOf(Begin, StringComparison.Ordinal), end = text.IndexOf(End, StringComparison.Ordinal);
        if (begin < 0 || end < begin) return false;
        int from = begin + Begin.Length;
        File.WriteAllText(path, text[..from] + "\n" + table + text[end..]);
        return true;
    }
}
