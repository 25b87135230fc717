/*
 * Builds the nature board's scene from one table, Channels. Build makes the canvas and the scene_5
 * component first, because the Home button, the cells and the slider all hang on them. It then
 * walks the table, making a sound object and a cell for each row, and hands the cells to a
 * BoardGrid and the sounds to scene_5's fields. The bindings made here lead from each button to an
 * operation on scene_5, found by its name, while the glow is given its sound object directly. The
 * volume slider and the loop warm-up come last.
 */
using System.Numerics;
using Calmly.Activities.Soundboards.BoardParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>
/// "scene_5": ten round buttons of nature sounds, each with its spinning line round it and its glow behind, a
/// volume slider at the foot that appears with the first sound, and Home.
/// </summary>
public sealed class NatureBoardScene : ISceneBuilder
{
    public const string SceneName = "scene_5";

    /// <summary>Where the volume slider starts: a calm level, with room to turn it up.</summary>
    public const float StartVolume = 0.8f;

    /// <summary>
    /// The ten lines' tweens all carry this same id, so the id alone does not tell one channel's
    /// line from another's.
    /// </summary>
    const string SpinId = "spin";
    static readonly Vector2 CellSize = new(510, 230);

    /// <summary>
    /// The order of the rows matters: Build hands the sounds to scene_5's fields by index, so
    /// moving a row without changing those assignments gives a field another channel's sound. The
    /// Sound and Operation strings keep the spellings "forg", "ForgButton" and "unerwater", and
    /// Operation is also the name that gets bound.
    /// </summary>
    static readonly NatureChannel[] Channels =
    [
        new("bird", "BirdButton", "BirdLine", "Birds", NatureSounds.Bird, NatureIcons.Bird, Palette.Peach),
        new("forg", "ForgButton", "FrogLine", "Frogs", NatureSounds.Frog, NatureIcons.Frog, Palette.Mint),
        new("thunder", "ThunderButton", "ThunderLine", "Thunder", NatureSounds.Thunder, NatureIcons.Thunder, Palette.Butter),
        new("storm", "StormButton", "StormLine", "Storm", NatureSounds.Storm, NatureIcons.Storm, Palette.Lavender),
        new("river", "RiverButton", "RiverLine", "River", NatureSounds.River, NatureIcons.River, Palette.Sky),
        new("cloud", "CloudButton", "cloudLine", "Wind", NatureSounds.Cloud, NatureIcons.Cloud, Palette.Sky.Lighter(0.3f)),
        new("night", "NightButton", "NightLine", "Night", NatureSounds.Night, NatureIcons.Night, Palette.Lavender.Darker(0.15f)),
        new("rain", "RainButton", "RainLine", "Rain", NatureSounds.Rain, NatureIcons.Rain, Palette.Sky.Darker(0.1f)),
        new("piano", "PianoButton", "PianoLine", "Piano", NatureSounds.Piano, NatureIcons.Piano, Palette.Rose),
        new("unerwater", "UnderWaterButton", "UnderWaterLine", "Underwater", NatureSounds.Underwater, NatureIcons.Underwater, Palette.Mint.Darker(0.1f)),
    ];

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        var canvas = s.Canvas(NatureBackdrop.Picture);
        var board = s.Create("scene_5").With<scene_5>().GetComponent<scene_5>()!;
        s.CornerButton("Home", canvas, IconKind.Home, BoardScreen.TopLeft, BoardScreen.Bind(board, nameof(scene_5.Home)));
        s.Title(canvas, "Nature sounds");

        var grid = s.Rect("Channels", canvas, Vector2.Zero, Vector2.Zero);
        var cells = new List<SceneObject>();
        var sounds = new SceneObject[Channels.Length];
        for (int i = 0; i < Channels.Length; i++)
        {
            // The sound object has to exist before its cell, since the cell's ChannelGlow keeps a
            // reference to it.
            sounds[i] = Sound(s, Channels[i]);
            cells.Add(Cell(s, grid, board, Channels[i], sounds[i]));
        }
        grid.With<BoardGrid>(g =>
        {
            g.Cells = cells;
            g.CellSize = CellSize;
            g.Canvas = canvas.GetComponent<Canvas>();
        });

        (board.bird, board.forg, board.thunder, board.storm, board.river) = (sounds[0], sounds[1], sounds[2], sounds[3], sounds[4]);
        (board.cloud, board.night, board.rain, board.piano, board.unerwater) = (sounds[5], sounds[6], sounds[7], sounds[8], sounds[9]);
        board.slider = VolumeSlider(s, canvas);
        // The warm-up takes its loops from the same table, so a row added there is warmed without
        // a change here.
        board.Owner.With<LoopWarmUp>(w => w.Loops = [.. Channels.Select(c => c.Loop)]);
    }

    // The channel's sound object: its loop, silent and inactive until switched on.
    static SceneObject Sound(SceneBuilder s, NatureChannel channel) =>
        s.Create(channel.Sound).Inactive().With<AudioSource>(a =>
        {
            a.Clip = channel.Loop;
            a.Loop = true;
            a.Volume = StartVolume;
        });

    /// <summary>
    /// The picture parts share the centre at x = -145 and are made from the back forward: glow,
    /// line, button. The widths step down from 300 to 224 to 196, so the line shows as a rim round
    /// the button and the glow spreads beyond both.
    /// </summary>
    static SceneObject Cell(SceneBuilder s, SceneObject grid, scene_5 board, NatureChannel channel, SceneObject sound)
    {
        var cell = s.Rect(channel.Caption + " Cell", grid, Vector2.Zero, CellSize);
        var at = new Vector2(-145, 0);
        // Alpha zero keeps the glow unseen at first; ChannelGlow is handed this image below,
        // together with the sound.
        var glow = s.Image(channel.Caption + " Glow", cell, at, new Vector2(300, 300), Shapes.Blob, channel.Colour.WithAlpha(0f));
        s.Image(channel.Line, cell, at, new Vector2(224, 224), BoardArt.SpinRing(channel.Colour.Darker(0.1f)))
            .With<TweenAnimation>(t =>
            {
                t.Id = SpinId;
                t.Kind = TweenAnimationKind.LocalRotate;
                // An angle of -360 is the same pose as 0, so the turn needs the Beyond360 mode to
                // be a whole turn and not a standstill. With a linear ease over 2.4 seconds it
                // runs at 150 degrees a second, with no slowing where one loop meets the next.
                t.EndValue = new Vector3(0, 0, -360);
                t.RotateMode = RotateMode.Beyond360;
                t.Duration = 2.4f;
                t.Ease = Ease.Linear;
                t.Loops = -1;
                t.AutoPlay = false;
                t.AutoKill = false;
            });
        var button = s.Image(channel.Operation, cell, at, new Vector2(196, 196), BoardArt.Plate(channel.Caption, Colour.White, channel.Icon), takesPointer: true)
            .With<UiButton>(b =>
            {
                // The sound answers the press; the state flips only when the finger lifts over the button.
                b.OnPressBindings.Add(BoardScreen.Bind(board, channel.Operation));
                b.OnClick.Add(BoardScreen.Bind(board, channel.Operation + "Up"));
            })
            .With<PressPunch>();
        button.With<ChannelGlow>(g =>
        {
            g.Sound = sound;
            g.Glow = glow.GetComponent<UiImage>();
        });
        // The caption's box runs from x = -25 to 235, just clear of the line's right edge at -33
        // and inside the cell's half width of 255.
        s.Label(channel.Caption, cell, new Vector2(105, 0), new Vector2(260, 80), channel.Caption, 42, Palette.Ink, bold: true)
            .GetComponent<UiText>()!.Alignment = TextAlign.Left;
        return cell;
    }

    // "Volume Slider": a white plate along the foot with a speaker, a groove, its filled part and a glossy handle.
    static SceneObject VolumeSlider(SceneBuilder s, SceneObject canvas)
    {
        var plate = s.Badge("Volume Slider", canvas, new Vector2(0, 150), new Vector2(920, 170), Palette.White).Anchored(new Vector2(0.5f, 0));
        // The slider component sits on the plate itself, so the plate's image must take the
        // pointer for a touch there to reach it.
        plate.GetComponent<UiImage>()!.RaycastTarget = true;
        s.Image("Speaker", plate, new Vector2(-340, 0), new Vector2(96, 96), Icons.Get(IconKind.Sound, Palette.Sky));
        var track = new Vector2(600, 60);
        s.Image("Groove", plate, new Vector2(70, 0), track, BoardArt.Track(Palette.Mist));
        var fill = s.Image("Groove Fill", plate, new Vector2(70, 0), track, BoardArt.Track(Palette.Sky));
        fill.GetComponent<UiImage>()!.FillMethod = FillMethod.Horizontal;
        // The handle's area is 60 narrower than the groove, 30 at each end, which keeps the
        // handle's middle off the groove's ends. SliderFill's Inset is that same 30 as a share of
        // 600, or 0.05. At a value of 0.8 the handle stands at 30 + 0.8 * 540 = 462, and the fill
        // is 0.05 + 0.8 * 0.9 = 0.77 of 600, also 462. Change the 60 and the 30 together.
        var area = s.Rect("Handle Area", plate, new Vector2(70, 0), track - new Vector2(60, 0));
        var handle = s.Image("Handle", area, Vector2.Zero, new Vector2(96, 96), Shapes.GlossyBall(Palette.Sky));
        plate.With<UiSlider>(sl => sl.Handle = handle.GetComponent<UiRect>())
            .With<SliderFill>(f =>
            {
                f.Fill = fill.GetComponent<UiImage>();
                f.Inset = 30f / track.X;
            });
        // The slider starts at the volume the sources were given, and is set without notifying so
        // that building the scene does not count as a change of volume.
        plate.GetComponent<UiSlider>()!.SetValueWithoutNotify(StartVolume);
        return plate;
    }
}
