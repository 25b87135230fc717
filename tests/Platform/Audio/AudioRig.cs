using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Audio;

/// <summary>A headless game with one audio source on "speaker", and the output (if any) installed before the scene opens.</summary>
public sealed class AudioRig : IDisposable
{
    public AudioRig(IAudioOutput? output, Action<AudioSource>? configure = null)
    {
        Host = new HeadlessHost(TestContent.WithScene("S", s => s.Create("speaker").With<AudioSource>(configure)));
        if (output != null) Host.Game.Services.Add(output);
        Output = output;
        Host.Start();
        Source = Host.Find("speaker")!.GetComponent<AudioSource>()!;
    }

    public HeadlessHost Host { get; }
    public AudioSource Source { get; }
    public IAudioOutput? Output { get; }
    public RecordingOutput Recorded => Output as RecordingOutput ?? throw new InvalidOperationException("the rig has no recording output");

    /// <summary>A silent clip of this length that counts how often its samples are made.</summary>
    public static AudioClip Clip(string name, float seconds, Action? made = null) =>
        new(name, 1000, (int)MathF.Round(seconds * 1000), () =>
        {
            made?.Invoke();
            return new float[(int)MathF.Round(seconds * 1000)];
        });

    public void Dispose() => Host.Dispose();
}
