using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Scenes.Dev;

/// <summary>What the toolkit scene's pages are made of: captions, pictures, push buttons and stroke templates.</summary>
static class ToolkitParts
{
    public const int CardOrder = -10, ItemOrder = 5, LabelOrder = 20;

    public static SceneObject Label(SceneBuilder scene, SceneObject parent, string name, string text, float x, float y,
        float size = 0.3f, Colour? colour = null, TextAlign align = TextAlign.Center) =>
        scene.Create(name, parent).At(x, y).With<TextLabel>(t =>
        {
            t.Text = text;
            t.Size = size;
            t.Colour = colour ?? Palette.InkSoft;
            t.Align = align;
            t.SortingOrder = LabelOrder;
        });

    public static SceneObject Caption(SceneBuilder scene, SceneObject parent, string text, float x, float y) =>
        Label(scene, parent, "Caption " + text, text, x, y);

    public static SceneObject Picture(SceneBuilder scene, SceneObject parent, string name, Sprite sprite, float x, float y,
        int order = ItemOrder, float z = 0f) =>
        scene.Create(name, parent).At(x, y, z).With<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });

    /// <summary>
    /// A sprite push button with its three state pictures, a click when it goes down, a tick when the finger slides
    /// off, a pop when the press completes, and its words on top; <paramref name="actionUp"/> goes to
    /// <paramref name="target"/> (with <paramref name="item"/> when not 0).
    /// </summary>
    public static SceneObject Push(SceneBuilder scene, SceneObject parent, string name, Vector2 at, Vector2 size, Colour fill,
        string words, SceneObject target, string actionUp, int item = 0, string actionDown = "", float wordsSize = 0.32f)
    {
        var button = scene.Create(name, parent).At(at.X, at.Y).With<SpriteRenderer>(r =>
        {
            r.Sprite = PushButtons.Pill(size.X, size.Y, fill, PushState.Up);
            r.SortingOrder = ItemOrder;
        });
        button.With<cs2dButton>(b =>
        {
            b.buttonUpSprite = PushButtons.Pill(size.X, size.Y, fill, PushState.Up);
            b.buttonDownSprite = PushButtons.Pill(size.X, size.Y, fill, PushState.Down);
            b.buttonPressedSprite = PushButtons.Pill(size.X, size.Y, fill, PushState.Done);
            b.buttonDownSound = SoundLibrary.ClickBtn;
            b.buttonUpSound = SoundLibrary.Click1;
            b.buttonPressedSound = SoundLibrary.Pop;
            b.targetObject = target;
            b.ActionDown = actionDown;
            b.ActionUp = actionUp;
            b.itemNumber = item;
        });
        if (words.Length > 0) Label(scene, button, name + " Words", words, 0, -0.02f, wordsSize, Colour.White);
        return button;
    }

    /// <summary>A stroke template: a world-space line in these colours, drawn above the cards.</summary>
    public static void StrokeTemplate(SceneBuilder scene, string name, Colour start, Colour end)
    {
        if (scene.Game.Templates.Contains(name)) return;
        scene.Game.Templates.Register(name, s => s.Create(name).With<LineRenderer>(l =>
        {
            l.StartColour = start;
            l.EndColour = end;
            l.SortingOrder = ItemOrder - 1;
        }));
    }

    /// <summary>A drawing area under <paramref name="frame"/> with its corners "BL" and "TR" in the frame's space.</summary>
    public static SceneObject Area(SceneBuilder scene, SceneObject frame, string name, Vector2 bottomLeft, Vector2 topRight)
    {
        var area = scene.Create(name, frame);
        scene.Create("BL", area).At(bottomLeft.X, bottomLeft.Y);
        scene.Create("TR", area).At(topRight.X, topRight.Y);
        return area;
    }

    /// <summary>A 3D box collider of this size on an object (the pointer and the rays find these).</summary>
    public static SceneObject Hit(this SceneObject obj, float width, float height) =>
        obj.With<BoxCollider>(b => b.Size = new Vector3(width, height, 0.4f));
}
