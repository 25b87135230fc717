using System.Collections;
using Calmly.Platform;

namespace Calmly.App;

/// <summary>The consent screen: the privacy and terms pages, and Let's play, which records the consent and moves on.</summary>
public sealed class Policy : Component
{
    public int MainMenuSceneNumber;
    public string MainMenuSceneName = "";
    public bool CallSceneWithName;

    public void PrivacyPolicy() => Game.Browser.OpenPage(WebPages.Privacy);
    public void TermsAndCondition() => Game.Browser.OpenPage(WebPages.Terms);

    public void LetsPlay()
    {
        Find("LetPlay")!.GetComponent<AudioSource>()!.Play();
        StartRoutine(PlaySound());
    }

    IEnumerator PlaySound()
    {
        yield return Wait.Seconds(1f);
        Prefs.SetInt(PreferenceKeys.GDPR, 1);
        Game.Ads.RecordConsent(true);
        if (CallSceneWithName) Scenes.Load(MainMenuSceneName);
        else Scenes.Load(MainMenuSceneNumber);
    }
}
