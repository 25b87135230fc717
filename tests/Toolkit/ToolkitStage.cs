using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Platform.Audio;
using Calmly.Tests.Support;

namespace Calmly.Tests.Toolkit;

/// <summary>
/// A headless 512 × 512 screen under an orthographic camera at z −10 showing 4 units each way, so one unit is
/// exactly 64 pixels and world (x, y) is screen pixel (256 + 64x, 256 + 64y) with no rounding. Sounds are recorded.
/// </summary>
public sealed class ToolkitStage : IDisposable
{
    public const float PixelsPerUnit = 64f;

    public ToolkitStage(Action<SceneBuilder> build, Action<SceneBuilder>? templates = null)
    {
        var content = TestContent.WithScene("Stage", s =>
        {
            s.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10).With<Camera>(c => { c.Orthographic = true; c.OrthographicSize = 4f; });
            build(s);
        });
        content.Template("Stroke", s => s.Create("Stroke").With<LineRenderer>());
        Host = new HeadlessHost(content, new GameOptions { ScreenWidth = 512, ScreenHeight = 512 });
        Host.Game.Services.Add<IAudioOutput>(Sounds);
        Host.Start();
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public RecordingOutput Sounds { get; } = new();

    /// <summary>The screen pixel of a world point in the view plane.</summary>
    public static Vector2 Pixel(float x, float y) => new(256 + PixelsPerUnit * x, 256 + PixelsPerUnit * y);

    public SceneObject Object(string name) => Host.Find(name) ?? throw new MissingObjectException($"no \"{name}\"");

    public T Get<T>(string name) where T : class => Object(name).GetComponent<T>() ?? throw new MissingObjectException($"\"{name}\" has no {typeof(T).Name}");

    /// <summary>The clips started on the recorded output, in order.</summary>
    public IEnumerable<string> Played => Sounds.Calls.Where(c => c.StartsWith("Play ")).Select(c => c.Split(' ')[1]);

    public IEnumerable<string> LogTexts => Host.Log.Lines().Select(l => l.Text);

    public IEnumerable<string> Errors => Host.Log.Lines().Where(l => l.Level == LogLevel.Error).Select(l => l.Text);

    /// <summary>Presses at a world point, moves through the others one frame each, and (unless told not to) releases.</summary>
    public void Stroke(bool release, params (float x, float y)[] world)
    {
        Host.Press(Pixel(world[0].x, world[0].y));
        Host.Step();
        foreach (var (x, y) in world.Skip(1))
        {
            Host.MovePointer(Pixel(x, y));
            Host.Step();
        }
        if (!release) return;
        Host.Release();
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>Notes the messages it receives, as "Name" or "Name(argument)".</summary>
public sealed class MessageNotes : Component
{
    public List<string> Received { get; } = new();

    public void Down() => Received.Add("Down");
    public void Down(int item) => Received.Add($"Down({item})");
    public void Up() => Received.Add("Up");
    public void Up(int item) => Received.Add($"Up({item})");
    public void Done() => Received.Add("Done");
}
