using Calmly.Art;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying.ScreenParts;

/// <summary>
/// A tool that takes a layer away as it is dragged (a scraper, a razor, a clipper): its tool drawer leaves strokes
/// behind the tip inside its area, throws bits off the tip while it works and plays its own sound.
/// </summary>
public static class ShavingTool
{
    /// <summary>What flies off the tip while the tool works.</summary>
    public sealed record Bits(Sprite Sprite, ColourRange Colours, FloatRange Size, FloatRange Speed, float Rate, float Angle, float Gravity, bool Spin);

    /// <summary>
    /// Wires <paramref name="tool"/>'s drawer: strokes of <paramref name="template"/>, <paramref name="width"/> wide, under
    /// <paramref name="strokes"/>, from <paramref name="tip"/>, inside <paramref name="area"/> ("BL"/"TR"); the bits named
    /// <paramref name="bitsName"/> fly off the tip below <paramref name="order"/>; the sound is the tool's own audio source.
    /// </summary>
    public static void Wire(SceneBuilder s, SceneObject tool, SceneObject tip, SceneObject strokes, SceneObject area,
        string template, float width, string bitsName, Bits bits, int order)
    {
        var thrown = s.Create(bitsName, tip).With<ParticleEmitter>(e =>
        {
            e.Sprite = bits.Sprite;
            e.StartColour = bits.Colours;
            e.StartSize = bits.Size;
            e.StartSpeed = bits.Speed;
            if (bits.Spin) e.StartRotation = new FloatRange(0f, 360f);
            e.StartLifetime = new FloatRange(0.5f, 0.9f);
            e.ShapeAngle = bits.Angle;
            e.Gravity = bits.Gravity;
            e.Rate = bits.Rate;
            e.EndAlpha = 0f;
            e.SortingOrder = order - 1;
        });
        tool.With<DragDrop2D>(d =>
        {
            d.line = s.Template(template);
            d.lineParent = strokes;
            d.startingPoint = tip;
            d.startWidth = d.endWidth = width;
            d.lineDrawArea = area;
            d.isPlayParticle = true;
            d.objParticle = thrown;
            d.IsSoundPlay = true;
            d.playinclip = tool.GetComponent<AudioSource>();
        });
    }
}
