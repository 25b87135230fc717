using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>The materials of the series, one per charm: white, so the glossy finish painted in the charm's colour shows as it is.</summary>
static class BagCharmMaterials
{
    public static Material[] Series() =>
        CharmSeries.All.Select(c => new Material { Name = c.MaterialName, Texture = CharmPictures.Finish(c.Colour) }).ToArray();

    /// <summary>What a charm wears before the manager dresses it: plain pearly white.</summary>
    public static Material Undressed() => new() { Name = "Undressed", Colour = Palette.Mist };
}
