using System.Numerics;
using Calmly.Activities.Soundboards.BoardParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Soundboards.BalloonBoard;

/// <summary>"scene_3": nine balloons bobbing on their strings in a sunny sky; each tap pops one. Home and Replay at the top.</summary>
public sealed class BalloonBoardScene : ISceneBuilder
{
    public const int Balloons = 9;

    public string Name => "scene_3";

    public void Build(SceneBuilder s)
    {
        var canvas = s.Canvas(Backgrounds.Dawn);
        BalloonSlots.Sky(s, canvas, BoardSky.Day(Palette.Ice, Palette.Blush));
        var board = s.Create("scene_3").With<scene_3>().GetComponent<scene_3>()!;
        s.CornerButton("Home", canvas, IconKind.Home, BoardScreen.TopLeft, BoardScreen.Bind(board, nameof(scene_3.Home)));
        s.CornerButton("Replay", canvas, IconKind.Replay, BoardScreen.TopRight, BoardScreen.Bind(board, nameof(scene_3.Replay)));
        s.Title(canvas, "Balloons");

        var grid = s.Rect("Bunch", canvas, Vector2.Zero, Vector2.Zero);
        var slots = BalloonSlots.Build(s, board, grid, Balloons);
        CelebrateWhenAllGone.Add(s, board.Owner, board.baloon);
        // Each balloon bobs at its own pace (its burst and button with it), so the bunch never moves as one.
        foreach (var (slot, i) in slots.Select((slot, i) => (slot, i)))
            foreach (var child in slot.Children)
                child.With<TweenAnimation>(t =>
                {
                    t.Kind = TweenAnimationKind.LocalMove;
                    t.EndValue = new Vector3(0, 24, 0);
                    t.Relative = true;
                    t.Duration = 1.6f + 0.23f * (i % 4);
                    t.Ease = Ease.InOutSine;
                    t.Loops = -1;
                    t.LoopType = LoopType.Yoyo;
                });
        grid.With<BoardGrid>(g =>
        {
            g.Cells = slots;
            g.CellSize = new Vector2(320, 470);
            g.PortraitColumns = 3;
            g.LandscapeColumns = 5;
            g.TopRoom = 240;
            g.BottomRoom = 80;
            g.Canvas = canvas.GetComponent<Canvas>();
        });
    }
}
