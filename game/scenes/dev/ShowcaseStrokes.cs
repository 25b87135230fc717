/*
 * Builds two cards side by side, one with a line and one with two particle emitters. Build makes
 * each card before its contents, and places both from the same card constants, so moving CardY
 * moves everything together. The line's points come from SpiralDrawing; only its look is set here.
 */
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>The middle row: a line drawn point by point on the left, two particle emitters on the right.</summary>
static class ShowcaseStrokes
{
    /// <summary>
    /// The cards span x from -5.05 to -0.15 and from 0.15 to 5.05, and y from -3.4 to 1.4.
    /// </summary>
    const float CardWidth = 4.9f, CardHeight = 4.8f, CardY = -1.0f, LeftX = -2.6f, RightX = 2.6f;

    public static void Build(SceneBuilder scene)
    {
        Card(scene, "Line Card", "A line, point by point", LeftX);
        scene.Create("Spiral").At(LeftX, CardY - 0.3f)
            .With<LineRenderer>(l =>
            {
                // Points count from the Spiral object's own position, so the drawing stays centred
                // on its card.
                l.UseWorldSpace = false;
                l.StartWidth = 0.05f;
                l.EndWidth = 0.2f;
                l.StartColour = Palette.Sky;
                l.EndColour = Palette.Lavender;
            })
            .With<SpiralDrawing>();

        Card(scene, "Particle Card", "Particles: dots and stars", RightX);
        Emitter(scene, "Dots", RightX - 0.9f, null, new ColourRange(Palette.Rose, Palette.Butter), size: new FloatRange(0.15f, 0.35f), rate: 40);
        Emitter(scene, "Stars", RightX + 0.9f, Stars.Filled, Palette.White, size: new FloatRange(0.25f, 0.45f), rate: 8);
    }

    static void Card(SceneBuilder scene, string name, string caption, float x)
    {
        // Order -10 puts the card above the backdrop at -100 and leaves room above it for the line
        // and particles.
        ShowcaseParts.Picture(scene, name, Panels.Card(CardWidth, CardHeight), x, CardY, configure: r => r.SortingOrder = -10);
        ShowcaseParts.Caption(scene, caption, x, CardY + CardHeight / 2 - 0.4f);
    }

    /// <summary>
    /// Emitters sit at y = -2.9, half a unit above the card's lower edge; look, size and rate vary,
    /// the motion is shared.
    /// </summary>
    static void Emitter(SceneBuilder scene, string name, float x, Sprite? sprite, ColourRange colour, FloatRange size, float rate) =>
        scene.Create(name).At(x, CardY - 1.9f).With<ParticleEmitter>(e =>
        {
            e.Sprite = sprite;
            e.StartColour = colour;
            e.StartSize = size;
            e.Rate = rate;
            e.StartSpeed = new FloatRange(2.4f, 3.2f);
            e.StartLifetime = new FloatRange(1.2f, 1.5f);
            e.StartRotation = new FloatRange(0f, 360f);
            e.ShapeAngle = 18f;
            e.Gravity = 0.3f;
            e.EndAlpha = 0f;
            e.PlayOnEnable = true;
        });
}
