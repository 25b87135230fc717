/*
 * Builds a page of buttons that all report to one message board. Build makes the board before the
 * buttons, because each button takes it as its target. The buttons then send their messages by
 * method name, and the board's MessageBoard writes into the labels that Board hands to it. Unlike
 * the drags and drawing pages, this one is left active when built.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Scenes.Dev;

/// <summary>
/// The sprite buttons: a big round one that grows while held and sends "ButtonDown" and "ButtonUp", three numbered
/// pills that send "Picked" with their number, and the board that lists what arrived.
/// </summary>
static class ToolkitButtonPage
{
    const float BigDiameter = 2.8f;

    public static SceneObject Build(SceneBuilder scene, SceneObject pages)
    {
        var page = scene.Create("Button Page", pages);
        var board = Board(scene, page);

        var big = ToolkitParts.Picture(scene, page, "Big Button", PushButtons.Round(BigDiameter, Palette.Rose, PushState.Up), 0, 3.4f);
        big.With<cs2dButton>(b =>
        {
            b.buttonUpSprite = PushButtons.Round(BigDiameter, Palette.Rose, PushState.Up);
            b.buttonDownSprite = PushButtons.Round(BigDiameter, Palette.Rose, PushState.Down);
            b.buttonPressedSprite = PushButtons.Round(BigDiameter, Palette.Rose, PushState.Done);
            b.buttonDownSound = SoundLibrary.ClickBtn;
            b.buttonUpSound = SoundLibrary.Click1;
            b.buttonPressedSound = SoundLibrary.Chime;
            // Messages are sent by name as text, so nameof keeps them in step when a MessageBoard
            // method is renamed.
            b.targetObject = board;
            b.ActionDown = nameof(MessageBoard.ButtonDown);
            b.ActionUp = nameof(MessageBoard.ButtonUp);
            b.targetScale = 1.12f;
        });
        ToolkitParts.Label(scene, big, "Big Button Words", "Press", 0, 0.1f, 0.55f, Colour.White);
        ToolkitParts.Caption(scene, page, "press, hold, slide off to let go", 0, 1.45f);

        var colours = new[] { Palette.Mint, Palette.Peach, Palette.Sky };
        // Centres fall at (n - 2) * 2.9, so -2.9, 0 and 2.9, and pills 2.3 wide leave gaps of 0.6.
        // Numbers start at 1 because Push takes 0 to mean no number; a fourth pill would need a
        // fourth colour.
        for (int n = 1; n <= 3; n++)
            ToolkitParts.Push(scene, page, $"Pick {n}", new Vector2((n - 2) * 2.9f, 0.1f), new Vector2(2.3f, 0.85f), colours[n - 1],
                $"Pick {n}", board, nameof(MessageBoard.Picked), item: n);
        ToolkitParts.Caption(scene, page, "each sends its number", 0, -0.85f);
        return page;
    }

    static SceneObject Board(SceneBuilder scene, SceneObject page)
    {
        const float y = -4.6f;
        ToolkitParts.Picture(scene, page, "Board Card", Panels.Card(8.6f, 5.6f), 0, y, ToolkitParts.CardOrder);
        ToolkitParts.Label(scene, page, "Board Title", "Messages received", 0, y + 2.2f, 0.4f, Palette.Ink);
        var lines = new TextLabel[5];
        for (int i = 0; i < lines.Length; i++)
        {
            // The lines step down by 0.75 from y + 1.2: -3.4, -4.15, -4.9, -5.65 and -6.4. Only
            // the first starts with text, larger and darker than the rest.
            var line = ToolkitParts.Label(scene, page, $"Board Line {i + 1}", i == 0 ? "press a button" : "", 0, y + 1.2f - 0.75f * i,
                i == 0 ? 0.42f : 0.34f, i == 0 ? Palette.Ink : Palette.InkSoft);
            lines[i] = line.GetComponent<TextLabel>()!;
        }
        var counter = ToolkitParts.Label(scene, page, "Board Counter", "", 0, y - 2.45f, 0.26f);
        return scene.Create("Board", page).With<MessageBoard>(m =>
        {
            m.lines = lines;
            m.counter = counter.GetComponent<TextLabel>();
        });
    }
}
