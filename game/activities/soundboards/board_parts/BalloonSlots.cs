using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Soundboards.BoardParts;

/// <summary>
/// The balloons of a balloon board: per balloon a slot holding the balloon, its burst (hidden) and its button
/// over both, wired to the board's <see cref="PoppingBoard.BaloonButtonFun"/> with its number; and "MainBG", the
/// sky behind them, which holds the pop.
/// </summary>
public static class BalloonSlots
{
    public static readonly Vector2 Size = new(300, 520);

    /// <summary>"MainBG": the sky over the whole screen, made first so that everything else lies on it.</summary>
    public static SceneObject Sky(SceneBuilder s, SceneObject canvas, Sprite sky) =>
        s.Image("MainBG", canvas, Vector2.Zero, new Vector2(4000, 4000), sky).With<AudioSource>(a => a.Clip = BoardSounds.BalloonPop);

    public static List<SceneObject> Build(SceneBuilder s, PoppingBoard board, SceneObject parent, int count)
    {
        var slots = new List<SceneObject>();
        for (int i = 0; i < count; i++)
        {
            var colour = Palette.Toys[i % Palette.Toys.Count];
            var slot = s.Rect("Balloon Slot " + (i + 1), parent, Vector2.Zero, Size);
            var balloon = s.Image("Balloon " + (i + 1), slot, Vector2.Zero, Size * 0.9f, BalloonArt.Balloon(colour));
            var burst = s.Image("Burst " + (i + 1), slot, new Vector2(0, 90), new Vector2(300, 300), BalloonArt.Burst(colour)).Inactive().With<BurstAway>();
            var button = s.Image("Balloon Button " + (i + 1), slot, new Vector2(0, 90), new Vector2(240, 280), null, Colour.White.WithAlpha(0f), takesPointer: true)
                .With<UiButton>(b => b.OnPressBindings.Add(BoardScreen.Bind(board, nameof(PoppingBoard.BaloonButtonFun), i + 1)));
            board.baloon.Add(balloon);
            board.destBla.Add(burst);
            board.Baloonbtn.Add(button);
            slots.Add(slot);
        }
        return slots;
    }
}
