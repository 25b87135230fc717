using System.Numerics;
using Calmly.Activities.Glass;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>Plays a jar full as a player does, through the pointer: each layer's colour tapped, the pour control held until every bead is in, then pressed again so the layer completes; the last layer is left poured but not completed.</summary>
public static class GlassJarPour
{
    public static void Fill(Game game, double frameSeconds)
    {
        var input = new InputFrame { Tilt = new Vector3(0f, 0f, -1f) };
        void Frames(double seconds)
        {
            for (int i = 0; i < (int)Math.Round(seconds / frameSeconds); i++) game.Frame(frameSeconds, input);
        }
        void Press(string name, double seconds)
        {
            var at = game.Objects.Find(name) is { } obj ? ScreenPlacement.PointOf(game, obj) : null;
            input.PointerPosition = at ?? throw new InvalidOperationException($"no \"{name}\" on the screen");
            input.PointerHeld = true;
            Frames(seconds);
            input.PointerHeld = false;
            Frames(0.1);
        }

        Frames(0.2);
        var layers = GlassShapeLayers.Of(glass_activity.itemShape);
        for (int i = 0; i < layers.Count; i++)
        {
            Press("Colour " + layers[i].Colour, 0.05);
            Press("Pour", 1.2 + layers[i].Capacity * 0.1);
            if (i < layers.Count - 1) Press("Pour", 1.1);
        }
    }
}
