using System.Numerics;
using Calmly.Activities.Soundboards.BoardParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Soundboards.BalloonRise;

/// <summary>"scene_4": balloons drifting up through an evening sky at their own speeds, to pop on their way. Home and Replay at the top.</summary>
public sealed class BalloonRiseScene : ISceneBuilder
{
    public const int Balloons = 8;

    public string Name => "scene_4";

    public void Build(SceneBuilder s)
    {
        var canvas = s.Canvas(Backgrounds.Dawn);
        BalloonSlots.Sky(s, canvas, BoardSky.Day(Palette.Lavender.Lighter(0.6f), Palette.Peach.Lighter(0.6f)));
        var board = s.Create("scene_4").With<scene_4>().GetComponent<scene_4>()!;
        var field = s.Rect("Sky Field", canvas, Vector2.Zero, Vector2.Zero);
        var slots = BalloonSlots.Build(s, board, field, Balloons);
        CelebrateWhenAllGone.Add(s, board.Owner, board.baloon);
        var layer = canvas.GetComponent<Canvas>();
        for (int i = 0; i < slots.Count; i++)
        {
            // Spread across the width and up the screen, so some are in view from the start.
            float across = ((i * 5) % Balloons) / (Balloons - 1f) - 0.5f, y = -900f + i * 260f;
            int n = i;
            slots[i].At(0, y).Scaled(0.8f + 0.05f * (i % 4)).With<Rise>(r =>
            {
                r.Across = across;
                r.Speed = 70f + 18f * (n % 4);
                r.Phase = n * 1.3f;
                r.Canvas = layer;
            });
        }
        s.CornerButton("Home", canvas, IconKind.Home, BoardScreen.TopLeft, BoardScreen.Bind(board, nameof(scene_4.Home)));
        s.CornerButton("Replay", canvas, IconKind.Replay, BoardScreen.TopRight, BoardScreen.Bind(board, nameof(scene_4.Replay)));
        s.Title(canvas, "Balloon rise");
    }
}
