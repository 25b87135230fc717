namespace Calmly.Desktop.Rendering;

/// <summary>The letters put into the font atlas: printable ASCII, Latin-1, and the punctuation and symbols the game's texts use.</summary>
static class FontCodepoints
{
    static readonly int[] Extras =
    [
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122,
        0x2190, 0x2191, 0x2192, 0x2193, 0x2212, 0x2605, 0x2606, 0x2665, 0x266A, 0x266B, 0x2713, 0x2714,
    ];

    public static readonly int[] All = Build();

    static int[] Build()
    {
        var all = new List<int>();
        for (int c = 32; c <= 126; c++) all.Add(c);
        for (int c = 160; c <= 255; c++) all.Add(c);
        all.AddRange(Extras);
        return all.ToArray();
    }
}
