using System.Collections;
using System.Numerics;
using Calmly.Activities;
using Calmly.Platform;

namespace Calmly.App;

/// <summary>
/// The activity selection carousel: pages the tile strip, slides the scrollbar once as a hint, and runs the
/// selection routine (fade, counters, every second selection an interstitial, then the activity's scene).
/// </summary>
public sealed class ODD3Screen2 : Component
{
    public SceneObject? scrollbar;
    public bool autoScroll = true;
    public SceneObject? Scroll;
    public List<Vector3> MovePos = new();
    public int num;

    UiScrollbar? bar;

    protected override void OnFirstFrame() => bar = scrollbar!.GetComponent<UiScrollbar>()!;

    protected override void OnFrame()
    {
        if (bar == null || !autoScroll || bar.Value <= 0f) return;
        // A fixed step per frame, not per second.
        bar.Value -= 0.01f;
        if (bar.Value < 0.1f)
        {
            bar.Value = 1f;
            autoScroll = false;
        }
    }

    public void Forward()
    {
        if (num >= MovePos.Count - 1) return;
        num++;
        Scroll!.Transform.TweenLocalMove(MovePos[num], 1f).SetEase(Ease.OutBack);
    }

    public void Backward()
    {
        if (num <= 0) return;
        num--;
        Scroll!.Transform.TweenLocalMove(MovePos[num], 1f);
    }

    public void Selection(int index) => StartRoutine(ShowADs(index));

    public void OnClickOpenAd(string address) => Game.Browser.Open(address);

    IEnumerator ShowADs(int index)
    {
        var overlay = Instantiate(Game.Templates.Get("LoadingCanvas")).GetComponent<FadeScreen>()!;
        overlay.FadeInLoadingScreen(0.1f);
        yield return Wait.Seconds(0.1f);

        Prefs.SetInt(PreferenceKeys.AdsCount, Prefs.GetInt(PreferenceKeys.AdsCount, 1) + 1);
        Prefs.SetInt(PreferenceKeys.adsVal, Prefs.GetInt(PreferenceKeys.adsVal) + 1);
        if (Prefs.GetInt(PreferenceKeys.adsVal) % 2 == 0) AdsHandler.Instance.ShowShuffledInterstitial();
        yield return Wait.Seconds(0.1f);

        overlay.FadeOutLoadingScreen(1.4f);
        yield return Wait.Seconds(0.1f);

        if (ActivityCatalogue.SceneOf(index) is { } scene) Scenes.Load(scene);
    }
}
