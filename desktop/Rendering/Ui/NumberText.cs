using System.Globalization;

namespace Calmly.Desktop.Rendering;

/// <summary>Small whole numbers as text, each made once, so a countdown drawn every frame makes no garbage.</summary>
static class NumberText
{
    const int Kept = 100;
    static readonly string?[] made = new string?[Kept];

    public static string Of(int value)
    {
        if (value < 0 || value >= Kept) return value.ToString(CultureInfo.InvariantCulture);
        return made[value] ??= value.ToString(CultureInfo.InvariantCulture);
    }
}
