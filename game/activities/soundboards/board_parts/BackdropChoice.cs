using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Soundboards.BoardParts;

/// <summary>
/// What the two picture boards share: the backdrop sprite the choice is shown on, the choice panel of painted
/// pictures (each button wired to <see cref="BackdropBoard.UIbutton"/> with its number), and Home and Replay.
/// </summary>
public static class BackdropChoice
{
    static readonly Vector2 ThumbSize = new(340, 378);

    /// <summary>The board's backdrop object, named as the board looks it up; it covers the view the way the camera's own does.</summary>
    public static SceneObject Backdrop(SceneBuilder s, string name, Sprite first) =>
        s.Create(name).At(0, 0, 20).Scaled(1.4f).With<SpriteRenderer>(r => { r.Sprite = first; r.SortingOrder = -50; });

    /// <summary>The canvas with the corner buttons, and the choice panel on it (returned), filled in on the board.</summary>
    public static SceneObject Build(SceneBuilder s, BackdropBoard board, string title, IReadOnlyList<Scenery> choices)
    {
        var canvas = s.Canvas();
        board.img = [.. choices.Select(c => c.Picture)];
        var panel = s.Rect("Choices", canvas, Vector2.Zero, Vector2.Zero);
        s.Veil("Choices Veil", panel, Palette.Mist.WithAlpha(0.75f), takesPointer: true);
        var card = s.Image("Choices Card", panel, new Vector2(0, -20), new Vector2(860, 1120), Panels.Card(8.6f, 11.2f));
        s.Label("Choices Title", card, new Vector2(0, 470), new Vector2(800, 100), title, 62, Palette.Ink, bold: true);
        for (int i = 0; i < choices.Count; i++)
        {
            var at = new Vector2((i % 2 - 0.5f) * 390, 150 - (i / 2) * 420);
            s.Image("Choice Frame " + (i + 1), card, at, ThumbSize + new Vector2(28, 28), Panels.Card(3.68f, 4.06f, Palette.Lavender.Lighter(0.55f)));
            s.Button("Choice " + (i + 1), card, at, ThumbSize, choices[i].Thumbnail, BoardScreen.Bind(board, nameof(BackdropBoard.UIbutton), i + 1))
                .Clicking();
        }
        panel.With<BoardGrid>(g =>
        {
            g.Cells = [card];
            g.CellSize = new Vector2(900, 1180);
            g.PortraitColumns = g.LandscapeColumns = 1;
            g.TopRoom = 220;
            g.BottomRoom = 40;
            g.Canvas = canvas.GetComponent<Canvas>();
        });
        card.PopIn(0.1f);
        s.CornerButton("Home", canvas, IconKind.Home, BoardScreen.TopLeft, BoardScreen.Bind(board, nameof(BackdropBoard.home)));
        s.CornerButton("Replay", canvas, IconKind.Replay, BoardScreen.TopRight, BoardScreen.Bind(board, nameof(BackdropBoard.replay)));
        return panel;
    }

    /// <summary>
    /// The play tool: its own canvas with a line saying what to do, and the emitter that follows the finger,
    /// with <paramref name="sound"/> now and then.
    /// </summary>
    public static SceneObject Tool(SceneBuilder s, string name, string hint, AudioClip sound, Action<ParticleEmitter> emitter)
    {
        var tool = s.Create(name).With<Canvas>(c => c.SortingOrder = -1);
        var badge = s.Badge("Tool Hint", tool, new Vector2(0, 140), new Vector2(900, 140), Palette.White).Anchored(new Vector2(0.5f, 0));
        s.Label("Tool Hint Text", badge, Vector2.Zero, new Vector2(820, 110), hint, 42, Palette.Ink, bold: true);
        var trail = s.Create(name + " Trail", tool).With<ParticleEmitter>(e =>
        {
            e.Looping = true;
            e.Rate = 45f;
            e.Shape = EmitterShape.Circle;
            e.ShapeRadius = 0.25f;
            e.SortingOrder = 10;
            emitter(e);
        }).With<AudioSource>(a => { a.Clip = sound; a.Volume = 0.6f; });
        trail.With<FingerTrail>(f =>
        {
            f.Emitter = trail.GetComponent<ParticleEmitter>();
            f.Sound = trail.GetComponent<AudioSource>();
        });
        return tool;
    }
}
