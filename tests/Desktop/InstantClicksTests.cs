using Calmly.Desktop;

namespace Calmly.Tests.Desktop;

/// <summary>
/// The display's button events weighed against the window library's once-a-frame button state. Each frame is written
/// "events:library": the display's events read that frame (p a press over the window, o one outside it, r a release),
/// and what the library sampled (P went down, D still down, - up). The expected line is the held button per frame.
/// </summary>
public class InstantClicksTests
{
    [Theory]
    // A click the library never sees plays as a tap: held one frame, up the next.
    [InlineData("pr:- :- :-", "100")]
    // A click the library saw, in the same frame or in the frame after the display's press was read, counts once.
    [InlineData("p:P :D r:- :-", "1100")]
    [InlineData("p:- :P :D r:- :-", "01100")]
    // Pressed just before the library's sample and let go just after: the library folds it away; it is played late.
    [InlineData("p:- r:- :-", "010")]
    // A press outside the window, or one another window holds, is not the game's.
    [InlineData("or:- :-", "00")]
    [InlineData("p:- :- :- r:- :-", "00000")]
    // Two clicks between two frames are two taps; one the library saw while another was lost gives one tap after it.
    [InlineData("prpr:- :- :- :-", "1010")]
    [InlineData("prpr:P :- :- :-", "1010")]
    [InlineData("prp:P :D r:- :- :-", "11010")]
    // A press the display did not report is the library's alone, and owes nothing later.
    [InlineData(":P :D :- pr:- :-", "11010")]
    public void Each_press_counts_once_whether_the_library_saw_it_or_not(string frames, string expected)
    {
        var clicks = new InstantClicks();
        var held = "";
        foreach (var frame in frames.Split(' '))
        {
            var (events, library) = (frame[..frame.IndexOf(':')], frame[(frame.IndexOf(':') + 1)..]);
            foreach (var e in events)
                if (e == 'r') clicks.Release();
                else clicks.Press(overWindow: e == 'p');
            held += clicks.Held(libraryHeld: library != "-", libraryPressed: library == "P") ? '1' : '0';
        }
        Assert.Equal(expected, held);
    }
}
