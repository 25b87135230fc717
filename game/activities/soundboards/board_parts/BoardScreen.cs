using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.BoardParts;

/// <summary>The frame of every board: the fitted camera over its backdrop, the canvas, the title plate and the round corner buttons.</summary>
public static class BoardScreen
{
    public static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1);

    /// <summary>The camera over <paramref name="backdrop"/> and the canvas the board is laid out on.</summary>
    public static SceneObject Canvas(this SceneBuilder s, Sprite backdrop)
    {
        s.MainCamera(backdrop);
        return s.Canvas();
    }

    /// <summary>A round button in a top corner, wired to <paramref name="operation"/> of the board's component.</summary>
    public static SceneObject CornerButton(this SceneBuilder s, string name, SceneObject canvas, IconKind icon, Vector2 corner, Binding operation)
    {
        var at = new Vector2(corner.X == 0 ? 110 : -110, -110);
        return s.Button(name, canvas, at, new Vector2(170, 170), RoundButtons.For(icon), operation)
            .Anchored(corner).Clicking();
    }

    /// <summary>Squashes the button on its press with a soft click: for buttons that make no sound of their own.</summary>
    public static SceneObject Clicking(this SceneObject button) =>
        button.With<AudioSource>(a => a.Clip = SoundLibrary.ClickBtn).With<PressPunch>();

    /// <summary>The board's name on a white plate at the top.</summary>
    public static SceneObject Title(this SceneBuilder s, SceneObject canvas, string text)
    {
        var plate = s.Badge("Title", canvas, new Vector2(0, -110), new Vector2(560, 140), Palette.White).Anchored(new Vector2(0.5f, 1));
        s.Label("Title Text", plate, Vector2.Zero, new Vector2(520, 110), text, 56, Palette.Ink, bold: true);
        return plate;
    }

    /// <summary>A binding to an operation of the board's component.</summary>
    public static Binding Bind(Component board, string operation) => new(board.Owner, board.GetType().Name, operation);

    public static Binding Bind(Component board, string operation, int argument) => new(board.Owner, board.GetType().Name, operation, argument);
}
