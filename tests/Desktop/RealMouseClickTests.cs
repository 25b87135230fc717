using System.Diagnostics;
using System.Numerics;
using Calmly.Desktop;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Desktop;

/// <summary>
/// The display's mouse, clicked by xdotool on a pad in a window: each press the player makes with the primary button is
/// pressed and released once in the game, however quick, held or dragged; the other button presses nothing.
/// </summary>
[Collection(WindowCollection.Name)]
public class RealMouseClickTests
{
    const int Width = 300, Height = 400;

    [RealMouseFact]
    public void Every_click_of_the_primary_button_presses_and_releases_once_and_the_other_button_nothing()
    {
        var journal = new List<string>();
        using var host = TestContent.WithScene("Pad", s =>
        {
            s.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10).With<Camera>(c => c.OrthographicSize = 4f);
            s.Create("pad").With<HitArea>(a => a.Size = new Vector2(6, 6)).With<Journal>(j => j.Entries = journal);
        }).Start();
        (string Gesture, string Expected)[] cases =
        [
            ("mousedown 1 sleep 0.2 mouseup 1", "Press Release"),
            ("click 1", "Press Release"),
            ("mousedown 1 sleep 0.1 mousemove_relative 30 0 sleep 0.1 mousemove_relative 30 0 sleep 0.1 mouseup 1", "Press Release"),
            ("click --repeat 2 --delay 0 1", "Press Release Press Release"),
            ("click 3", ""),
            ("mousedown 3 sleep 0.2 mouseup 3", ""),
        ];
        var gestures = new Gestures(journal, cases.Select(c => c.Gesture.Split(' ')).ToArray());
        using (var window = new WindowHost(host.Game, Width, Height))
            window.Run(gestures);

        Assert.True(gestures.Error == null, gestures.Error);
        Assert.Equal(cases.Select(c => $"{c.Gesture}: {c.Expected}"), cases.Select((c, i) => $"{c.Gesture}: {gestures.Seen[i]}"));
        // The drag went with the pointer while held.
        Assert.True(gestures.DragMoves > 0, "the drag's moves reached the pad while it was held");
    }

    /// <summary>Plays the gestures one by one at the window's centre, each once the one before has ended and the game has settled.</summary>
    sealed class Gestures(List<string> journal, string[][] gestures) : IFrameDriver
    {
        const int SettleFrames = 20, GiveUpFrames = 1200;
        readonly List<string> seen = [];
        Process? running;
        int frames, quietSince, next;
        Vector2 pressedAt;

        public List<string> Seen => seen;
        public int DragMoves { get; private set; }
        public string? Error { get; private set; }

        public bool Finished => seen.Count == gestures.Length || frames >= GiveUpFrames || Error != null;

        public void BeforeFrame(Game game, ref InputFrame input) { }

        public void AfterFrame(Game game)
        {
            frames++;
            if (game.Input.PointerWentDown) pressedAt = game.Input.PointerPosition;
            else if (game.Input.PointerHeld && game.Input.PointerPosition != pressedAt) DragMoves++;
            if (running is { HasExited: false }) return;
            if (running != null)
            {
                running.Dispose();
                running = null;
                quietSince = frames;
            }
            if (frames - quietSince < SettleFrames) return;
            if (next > 0)
            {
                seen.Add(string.Join(" ", journal.Where(e => e.EndsWith(":Press") || e.EndsWith(":Release")).Select(e => e[(e.IndexOf(':') + 1)..])));
                journal.Clear();
                if (seen.Count == gestures.Length) return;
            }
            else journal.Clear();
            try { running = Xdotool.Start(Width / 2f, Height / 2f, gestures[next++]); }
            catch (Exception e) { Error = $"xdotool did not start: {e.Message}"; }
        }
    }
}
