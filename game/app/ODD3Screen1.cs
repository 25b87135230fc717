using Calmly.Platform;

namespace Calmly.App;

/// <summary>The home screen: records the consent every time it opens; its play button opens the carousel.</summary>
public sealed class ODD3Screen1 : Component
{
    protected override void OnCreate()
    {
        Prefs.SetInt(PreferenceKeys.GDPR, 1);
        Game.Ads.RecordConsent(true);
    }

    public void PlayBtn() => Scenes.Load("OOD3Screen2");
}
