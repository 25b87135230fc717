/*
 * Triggers a medium haptic in an empty scene and reports ten frames of time and shake offset
 * through an assertion that always fails.
 */
using Calmly.Platform;
using Calmly.Tests.Support;
namespace Calmly.Tests.Platform.Services;
public class ZzScratchJ
{
    [Fact]
    public void Print()
    {
        using var h = TestContent.WithScene("S", s => { }).Start();
        h.Game.Haptics.MediumImpact();
        var lines = new List<string>();
        for (int i = 0; i < 10; i++) { lines.Add($"{h.Game.Time.RealElapsed:F4} {h.Game.Haptics.ShakeOffset}"); h.Step(); }
        Assert.Fail(string.Join("\n", lines));
    }
}
