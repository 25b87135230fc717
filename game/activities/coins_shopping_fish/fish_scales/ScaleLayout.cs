namespace Calmly.Activities.CoinsShoppingFish.FishScales;

/// <summary>
/// Where the scales of one side of a fish go: columns along the body, rows across it half a step apart from one
/// column to the next, at the one spacing that gives the side at least <see cref="FishSchool.ScalesPerSide"/> scales.
/// Places are (u along the body, height y).
/// </summary>
sealed record ScaleLayout(float Spacing, List<(float U, float Y)> Places)
{
    public static ScaleLayout For(FishShape fish)
    {
        for (float spacing = 0.13f; ; spacing *= 0.985f)
        {
            var places = Lay(fish, spacing);
            if (places.Count >= FishSchool.ScalesPerSide) return new ScaleLayout(spacing, places);
        }
    }

    static List<(float, float)> Lay(FishShape fish, float spacing)
    {
        var places = new List<(float, float)>();
        float rowStep = spacing * 0.8f;
        int column = 0;
        for (float u = FishShape.ScalesFrom; u <= FishShape.ScalesTo; u += spacing / fish.Length, column++)
        {
            float reach = fish.HalfHeight(u) * 0.93f;
            for (float y = -reach + (column % 2) * rowStep / 2; y <= reach; y += rowStep) places.Add((u, y));
        }
        return places;
    }
}
