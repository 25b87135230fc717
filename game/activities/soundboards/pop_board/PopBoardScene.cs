/*
 * Lays out the pop board and wires it to a scene_2 component. Each pass of the loop makes one cell
 * with a socket, a bubble button and a hidden burst, and adds socket and bubble to the board's two
 * lists at the same index. A press calls ButtonsFun with the bubble's number, which hides both
 * pictures and raises the count; at ten, scene_2 activates the Replay button stored here.
 */
using System.Numerics;
using Calmly.Activities.Soundboards.BoardParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.PopBoard;

/// <summary>
/// "scene_2": ten glossy bubbles sitting in their sockets on a soft card; each tap pops one away with a burst.
/// When all ten are gone a Replay button pops in. Home at the top.
/// </summary>
public sealed class PopBoardScene : ISceneBuilder
{
    /// <summary>
    /// Has to agree with the literal 10 that scene_2.OnFrame compares its count with, since that
    /// comparison decides when Replay appears.
    /// </summary>
    public const int Bubbles = 10;
    static readonly Vector2 CellSize = new(300, 300);

    public string Name => "scene_2";

    public void Build(SceneBuilder s)
    {
        var canvas = s.Canvas(BoardSky.Day(Palette.Mist, Palette.Blush));
        var board = s.Create("scene_2").With<scene_2>().GetComponent<scene_2>()!;
        // ButtonsFun plays its sound by the name "Image", so this object's name is part of the
        // wiring.
        s.Create("Image").With<AudioSource>(a => a.Clip = SoundLibrary.Pop);
        s.CornerButton("Home", canvas, IconKind.Home, BoardScreen.TopLeft, BoardScreen.Bind(board, nameof(scene_2.Home)));
        s.Title(canvas, "Pop them all");

        var grid = s.Rect("Bubbles", canvas, Vector2.Zero, Vector2.Zero);
        var cells = new List<SceneObject>();
        for (int i = 0; i < Bubbles; i++)
        {
            var colour = Palette.Toys[i % Palette.Toys.Count];
            var cell = s.Rect("Cell " + (i + 1), grid, Vector2.Zero, CellSize);
            var socket = s.Image("Socket " + (i + 1), cell, new Vector2(0, -8), new Vector2(250, 250), Shapes.Disc, colour.Lighter(0.7f));
            // The bound number is one-based: the third bubble has i = 2 and passes 3, and
            // ButtonsFun subtracts 1 to reach index 2 in both lists.
            var bubble = s.Image("Bubble " + (i + 1), cell, Vector2.Zero, new Vector2(230, 230), Shapes.GlossyBall(colour), takesPointer: true)
                .With<UiButton>(b => b.OnPressBindings.Add(BoardScreen.Bind(board, nameof(scene_2.ButtonsFun), i + 1)))
                .With<TweenAnimation>(t =>
                {
                    t.Kind = TweenAnimationKind.Scale;
                    t.EndValue = new Vector3(1.05f, 0.96f, 1);
                    // Durations cycle through 0.9, 1.0 and 1.1 seconds, so neighbouring bubbles
                    // drift out of step instead of wobbling as one.
                    t.Duration = 0.9f + 0.1f * (i % 3);
                    t.Ease = Ease.InOutSine;
                    t.Loops = -1;
                    t.LoopType = LoopType.Yoyo;
                });
            // The burst is the bubble's sibling within the cell, not its child, so hiding the
            // bubble does not hide the burst with it.
            var burst = s.Image("Pop " + (i + 1), cell, Vector2.Zero, new Vector2(300, 300), BalloonArt.Burst(colour)).Inactive().With<BurstAway>();
            cell.With<PopWhenGone>(p =>
            {
                p.Watched = bubble;
                p.Burst = burst;
            });
            board.btobj.Add(socket);
            board.UIBT.Add(bubble);
            cells.Add(cell);
        }
        // The cells were all created at zero, so their places come from this grid. Ten cells need
        // four rows at 3 columns, the last holding one, and two full rows at 5.
        grid.With<BoardGrid>(g =>
        {
            g.Cells = cells;
            g.CellSize = CellSize;
            g.PortraitColumns = 3;
            g.LandscapeColumns = 5;
            g.TopRoom = 240;
            g.BottomRoom = 260;
            g.Canvas = canvas.GetComponent<Canvas>();
        });

        var replay = s.PillButton("Replay", canvas, new Vector2(0, 170), new Vector2(520, 170), "Replay", Palette.Mint, BoardScreen.Bind(board, nameof(scene_2.Replay)))
            .Anchored(new Vector2(0.5f, 0)).Inactive().Clicking();
        replay.PopIn(0.2f);
        // Parented to the Replay button, so the badge stays hidden with it and appears when
        // scene_2 activates it.
        var done = s.Badge("All Popped", replay, new Vector2(0, 700), new Vector2(640, 170), Palette.White);
        s.Label("All Popped Text", done, Vector2.Zero, new Vector2(600, 130), "All popped!", 72, Palette.Ink, bold: true);
        board.replay = replay;
        CelebrateWhenAllGone.Add(s, board.Owner, board.UIBT);
    }
}
