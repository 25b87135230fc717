namespace Calmly.App;

/// <summary>
/// Every key of the preference store the game reads or writes, in one place. The constants are named after
/// the keys themselves ("level" and "Level" are two different keys). Rewarded unlock keys are not listed:
/// each lock names its own in the scene data.
/// </summary>
public static class PreferenceKeys
{
    /// <summary>1 once the user has passed the consent step.</summary>
    public const string GDPR = "GDPR";

    /// <summary>Selection counter of the carousel; an even value offers an interstitial.</summary>
    public const string adsVal = "adsVal";

    /// <summary>Its parity chooses the advertiser of the shuffled interstitial.</summary>
    public const string AdsCount = "AdsCount";

    /// <summary>The value a rewarded unlock key holds once its video was watched.</summary>
    public const string Watched = "Watched";

    public const string PFdecorationIndex = "PFdecorationIndex";
    public const string Brush = "Brush";
    public const string ColorValue = "ColorValue";

    /// <summary>The level counter shared by several activities; never reset.</summary>
    public const string Level = "Level";

    /// <summary>The coin-sorting level (not the shared "Level").</summary>
    public const string level = "level";

    public const string Coin = "Coin";
    public const string time = "time";
    public const string score = "score";
    public const string speed = "speed";
    public const string Bar = "Bar";
    public const string Obj = "Obj";
    public const string NextObj = "NextObj";
    public const string Num = "Num";
    public const string shapeVal = "shapeVal";
}
