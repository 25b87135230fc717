using Calmly.App;
using Calmly.Platform;

namespace Calmly.Activities.Cleaning;

/// <summary>
/// Recolours a shared material as the scene starts: a random opaque colour, or the next colour of
/// <see cref="colorSequance"/> by the stored "ColorValue" (advanced first, so a fresh install starts at entry 1).
/// </summary>
public sealed class RandomColor : Component
{
    public Material? colorChangingMaterial;
    public bool isRandomColorChange;
    public Colour[] colorSequance = [];

    protected override void OnFirstFrame()
    {
        if (isRandomColorChange)
        {
            Required(colorChangingMaterial).Colour = new Colour(Random.Value, Random.Value, Random.Value, 1f);
            return;
        }
        if (colorSequance.Length == 0) return;
        Prefs.SetInt(PreferenceKeys.ColorValue, Prefs.GetInt(PreferenceKeys.ColorValue) + 1);
        int v = Prefs.GetInt(PreferenceKeys.ColorValue);
        Required(colorChangingMaterial).Colour = colorSequance[((v % colorSequance.Length) + colorSequance.Length) % colorSequance.Length];
    }
}
