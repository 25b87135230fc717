using System.Numerics;
using Calmly.Activities.Soundboards.BoardParts;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.LightBoard;

/// <summary>
/// "scene_1": a big bulb to switch off and on, a centre lamp that turns to coloured light, a row of little lamps
/// that dim while held, three colour buttons that stretch while held, and along the foot a strip of links to the
/// other tap boards. Home at the top.
/// </summary>
public sealed class LightBoardScene : ISceneBuilder
{
    static readonly Colour[] ColourButtons = [Palette.Sky, Palette.Rose, Palette.Mint];
    static readonly string[] ColourNames = ["Blue", "Red", "Green"];
    const int LineLamps = 5;
    static readonly Vector2 CardSize = new(1000, 620);

    public string Name => "scene_1";

    public void Build(SceneBuilder s)
    {
        var canvas = s.Canvas(BoardSky.Day(Palette.Lavender.Lighter(0.55f), Palette.Mist));
        var board = s.Create("scene_1").With<scene_1>().GetComponent<scene_1>()!;
        s.Create("mainsounds").With<AudioSource>(a => a.Clip = SoundLibrary.ClickBtn);
        s.Create("centersounds").With<AudioSource>(a => a.Clip = SoundLibrary.Chime);
        s.Create("Line").With<AudioSource>(a => a.Clip = SoundLibrary.Click1);
        s.Create("colourbuttons").With<AudioSource>(a => a.Clip = SoundLibrary.Whoosh);
        s.CornerButton("Home", canvas, IconKind.Home, BoardScreen.TopLeft, BoardScreen.Bind(board, nameof(scene_1.Home)));
        s.Title(canvas, "Light board");

        var panel = s.Rect("Lights", canvas, Vector2.Zero, Vector2.Zero);
        // Two cards, stacked on a tall screen and side by side on a wide one: the lamps, and the buttons.
        var lamps = Card(s, panel, "Lamps");
        var buttons = Card(s, panel, "Buttons");

        // Every picture the board switches on springs in (PopIn), so each press is seen as well as heard.
        // The main bulb: its lit picture lies over the dark one.
        s.Image("Main Bulb", lamps, new Vector2(-230, 0), new Vector2(380, 475), LampArt.Bulb(false));
        board.mainbutton = s.Image("Main Light", lamps, new Vector2(-230, 0), new Vector2(380, 475), LampArt.Bulb(true)).PopIn(0f);
        Button(s, lamps, "MainButton", new Vector2(-230, 0), new Vector2(300, 420),
            BoardScreen.Bind(board, nameof(scene_1.MainButtonFun)), BoardScreen.Bind(board, nameof(scene_1.MainButUp)), click: true);

        // The centre lamp, and the coloured light it turns into.
        var lampAt = new Vector2(240, 0);
        s.Image("Centre Glow", lamps, lampAt, new Vector2(330, 330), Shapes.Blob, Palette.Butter.WithAlpha(0.7f));
        board.centerbutton = s.Image("Centre Lamp", lamps, lampAt, new Vector2(220, 220), Shapes.GlossyBall(Palette.Butter.Lighter(0.5f))).PopIn(0f);
        board.colourlight = s.Rect("Colour Light", lamps, lampAt, new Vector2(330, 330)).Inactive().PopIn(0f);
        for (int i = 0; i < 3; i++)
            s.Image("Colour Glow " + (i + 1), board.colourlight, new Vector2(60 * MathF.Cos(i * 2.1f), 60 * MathF.Sin(i * 2.1f)), new Vector2(240, 240), Shapes.Blob, ColourButtons[i].WithAlpha(0.85f));
        s.Image("Colour Heart", board.colourlight, Vector2.Zero, new Vector2(150, 150), Shapes.GlossyBall(Palette.Rose.Lighter(0.4f)));
        Button(s, lamps, "CenterButton", lampAt, new Vector2(280, 280),
            BoardScreen.Bind(board, nameof(scene_1.CenterButtonFun)), BoardScreen.Bind(board, nameof(scene_1.CenterButUp)), click: true);

        // The row of little lamps: each dims (its lit cap hidden) while held.
        for (int n = 1; n <= LineLamps; n++)
        {
            var at = new Vector2((n - 3) * 180, 195);
            s.Image("Line Socket " + n, buttons, at, new Vector2(150, 150), Shapes.GlossyBall(Palette.InkSoft.Lighter(0.5f)));
            board.ButtonArray.Add(s.Image("Line Lamp " + n, buttons, at, new Vector2(150, 150), Shapes.GlossyBall(Palette.Toys[n - 1])).PopIn(0f));
            Button(s, buttons, "LineButton " + n, at, new Vector2(160, 160),
                BoardScreen.Bind(board, nameof(scene_1.LineButton), n), BoardScreen.Bind(board, nameof(scene_1.LineButtonUp), n), click: false);
        }

        // The colour buttons, stretching up while held.
        var pictures = new SceneObject[6];
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector2((i - 1) * 280, -195);
            pictures[2 * i] = s.Image(ColourNames[i], buttons, at, new Vector2(220, 220), LampArt.Colour(ColourButtons[i], false)).PopIn(0f);
            pictures[2 * i + 1] = s.Image(ColourNames[i] + " Stretched", buttons, at + new Vector2(0, 90), new Vector2(220, 400), LampArt.Colour(ColourButtons[i], true)).Inactive().PopIn(0f);
            Button(s, buttons, ColourNames[i] + " Button", at, new Vector2(220, 220),
                BoardScreen.Bind(board, nameof(scene_1.strechButtons), i + 1), BoardScreen.Bind(board, nameof(scene_1.StrechButtonUp)), click: true);
        }
        (board.b, board.b1, board.r, board.r1, board.g, board.g1) = (pictures[0], pictures[1], pictures[2], pictures[3], pictures[4], pictures[5]);

        panel.With<BoardGrid>(g =>
        {
            g.Cells = [lamps, buttons];
            g.CellSize = CardSize + new Vector2(40, 30);
            g.PortraitColumns = 1;
            g.LandscapeColumns = 2;
            g.TopRoom = 240;
            g.BottomRoom = 300;
            g.Canvas = canvas.GetComponent<Canvas>();
        });
        Links(s, canvas);
    }

    static SceneObject Card(SceneBuilder s, SceneObject panel, string name)
    {
        var card = s.Rect(name + " Card", panel, Vector2.Zero, CardSize);
        s.Image(name + " Plate", card, Vector2.Zero, CardSize, Panels.Card(CardSize.X / 100f, CardSize.Y / 100f, Palette.White.WithAlpha(0.85f)));
        return card;
    }

    // An invisible press area over a lamp: the press does the board's operation, the release (or, for a click, a release over it) the other.
    static void Button(SceneBuilder s, SceneObject parent, string name, Vector2 at, Vector2 size, Binding press, Binding release, bool click) =>
        s.Image(name, parent, at, size, null, Colour.White.WithAlpha(0f), takesPointer: true).With<UiButton>(b =>
        {
            b.OnPressBindings.Add(press);
            (click ? b.OnClick : b.OnReleaseBindings).Add(release);
        });

    // "Boards": the strip of links to the tap boards, each its carousel picture.
    static void Links(SceneBuilder s, SceneObject canvas)
    {
        var menu = s.Badge("Boards", canvas, new Vector2(0, 150), new Vector2(1000, 220), Palette.White).Anchored(new Vector2(0.5f, 0)).With<MainMenu>();
        var pictures = new[] { ActivityPictures.LightBulb, ActivityPictures.PopBoard, ActivityPictures.BalloonBunch, ActivityPictures.FramedPicture, ActivityPictures.PhotoCollage };
        for (int i = 0; i < pictures.Length; i++)
            s.Button("Board " + (i + 1), menu, new Vector2((i - 2) * 185, 0), new Vector2(170, 170), pictures[i], new Binding(menu, nameof(MainMenu), "f" + (i + 1)))
                .Clicking();
    }
}
