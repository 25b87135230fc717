using System.Text.Json.Nodes;
using Calmly.Platform;

namespace Calmly.Tests.Hosting;

/// <summary>Plays control lines (quotes may be written ') through a headless host until they run out, and collects the replies.</summary>
public static class ControlSession
{
    public static List<JsonObject> Run(HeadlessHost host, params string[] lines)
    {
        var replies = new StringWriter();
        var input = new StringReader(string.Join("\n", lines.Select(Quotes)));
        host.Run(new ControlDriver(new ControlProtocol(host.Game, screenshots: null), input, replies, realTime: false));
        return replies.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonNode.Parse(l)!.AsObject()).ToList();
    }

    /// <summary>Test data keeps JSON readable by writing its quotes as '.</summary>
    public static string Quotes(string text) => text.Replace('\'', '"');

    public static JsonObject One(HeadlessHost host, string line) => Assert.Single(Run(host, line));
}
