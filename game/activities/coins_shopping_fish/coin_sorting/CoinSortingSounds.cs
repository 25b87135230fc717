using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>The clips coin sorting brings, under the names the game plays them by.</summary>
public static class CoinSortingSounds
{
    /// <summary>A coin dropped into a metal pail.</summary>
    public static AudioClip CoinClink { get; } = SoundLibrary.Clip("coinClink", CoinSorting.CoinClink.Seconds, CoinSorting.CoinClink.Render);

    /// <summary>Coins tumbling out as a level starts.</summary>
    public static AudioClip CoinShower { get; } = SoundLibrary.Clip("coinShower", CoinSorting.CoinShower.Seconds, CoinSorting.CoinShower.Render);

    /// <summary>A coin landing on the wooden table.</summary>
    public static AudioClip CoinTap { get; } = SoundLibrary.Clip("coinTap", CoinSorting.CoinTap.Seconds, CoinSorting.CoinTap.Render);

    /// <summary>A coin let go over a bucket of another colour.</summary>
    public static AudioClip CoinNo { get; } = SoundLibrary.Clip("coinNo", CoinSorting.CoinNo.Seconds, CoinSorting.CoinNo.Render);

    public static IReadOnlyList<AudioClip> All { get; } = [CoinClink, CoinShower, CoinTap, CoinNo];
}
