namespace Calmly.Sounds;

/// <summary>The names the game plays its library clips by (compared exactly, case and all).</summary>
public static class SoundNames
{
    public const string ClickBtn = "ClickBtn";
    public const string Click1 = "Click1";
    public const string Chime = "chime";
    public const string YeahKids = "YeahKids";
    public const string Pop = "pop";
    public const string Whoosh = "whoosh";
    public const string Fanfare = "fanfare";
    public const string TimeUp = "timeUp";
    public const string CalmTune = "calmTune";
}
