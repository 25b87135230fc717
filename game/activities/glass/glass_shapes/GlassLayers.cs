namespace Calmly.Activities.Glass.GlassShapes;

/// <summary>The drawing order of the jar scene, back to front.</summary>
static class GlassLayers
{
    public const int Background = -100, Shadow = 0, JarBack = 1, Guides = 2, Beads = 3, Stream = 4, JarFront = 5,
        Hint = 6, Spoon = 7, SpoonBeads = 8, Sparkles = 9;
}
