/*
 * Places two particle emitters side by side, each just above a ball that serves as its nozzle.
 * Both get their common look from Soft, then set their own rate, spread, speed and lifetime.
 * Captions, nozzles and emitters share the same position constants, so each group moves as one.
 */
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>Two fountains of soft pastel particles under gravity: a burst once a second, and a steady stream.</summary>
static class ShowcaseMotionEmitters
{
    const float LeftX = -2.7f, RightX = 2.7f, NozzleY = -8.5f;

    public static void Build(SceneBuilder scene)
    {
        ShowcaseParts.Caption(scene, "Emitters", 0, -6.15f);
        Nozzle(scene, "Burst Nozzle", LeftX, Palette.Rose);
        Nozzle(scene, "Stream Nozzle", RightX, Palette.Sky);
        ShowcaseParts.Caption(scene, "a burst every second", LeftX, NozzleY - 0.75f);
        ShowcaseParts.Caption(scene, "a steady stream", RightX, NozzleY - 0.75f);

        scene.Create("Burst Emitter").At(LeftX, NozzleY + 0.2f).With<ParticleEmitter>(e =>
        {
            Soft(e, new ColourRange(Palette.Rose, Palette.Butter));
            e.Duration = 1f;
            e.Burst = 30;
            // With no steady rate the burst is the only source; Soft makes the emitter loop, so
            // the 30 particles come again each Duration, here one second.
            e.Rate = 0f;
            e.ShapeAngle = 40f;
            e.StartSpeed = new FloatRange(2.5f, 5f);
            e.StartLifetime = new FloatRange(0.9f, 1.3f);
        });
        scene.Create("Stream Emitter").At(RightX, NozzleY + 0.2f).With<ParticleEmitter>(e =>
        {
            Soft(e, new ColourRange(Palette.Sky, Palette.Mint));
            e.Rate = 40f;
            e.ShapeAngle = 10f;
            e.StartSpeed = new FloatRange(4f, 5f);
            e.StartLifetime = new FloatRange(1.1f, 1.4f);
        });
    }

    /// <summary>
    /// Called first in each configuration, so a value set after it wins over the shared one.
    /// </summary>
    static void Soft(ParticleEmitter e, ColourRange colours)
    {
        e.Sprite = Shapes.Blob;
        e.StartColour = colours;
        e.StartSize = new FloatRange(0.25f, 0.45f);
        e.Gravity = 0.7f;
        e.EndAlpha = 0f;
        e.Looping = true;
        e.PlayOnEnable = true;
        e.SortingOrder = 1;
    }

    /// <summary>
    /// Order 2 draws the ball over the particles, which have order 1, so they seem to come out from
    /// behind it.
    /// </summary>
    static void Nozzle(SceneBuilder scene, string name, float x, Colour colour) =>
        ShowcaseParts.Picture(scene, name, Shapes.GlossyBall(colour), x, NozzleY, 0.45f, r => r.SortingOrder = 2);
}
