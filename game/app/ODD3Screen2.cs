using System.Collections;
using System.Numerics;
using Calmly.Activities;
using Calmly.Platform;

namespace Calmly.App;

/// <summary>
/// The activity selection carousel: pages the tile strip (from the page nearest to where the hint, a drag or the
/// tile list's scrollbar left it), slides that scrollbar once as a hint, and runs the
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
    Tween? paging;

    protected override void OnFirstFrame() => bar = scrollbar!.GetComponent<UiScrollbar>()!;

    protected override void OnFrame()
    {
        // The hint, a drag or the scrollbar moved the strip: the arrows go on from the page nearest to it.
        if (paging is not { IsActive: true } && Scroll != null && MovePos.Count > 0) num = NearestPage(Scroll.Transform.LocalPosition);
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
        // The player pages: the hint would pull the tiles away from the page asked for.
        autoScroll = false;
        num++;
        paging = Scroll!.Transform.TweenLocalMove(MovePos[num], 1f).SetEase(Ease.OutBack);
    }

    public void Backward()
    {
        if (num <= 0) return;
        autoScroll = false;
        num--;
        paging = Scroll!.Transform.TweenLocalMove(MovePos[num], 1f);
    }

    int NearestPage(Vector3 at)
    {
        int nearest = 0;
        for (int p = 1; p < MovePos.Count; p++)
            if (Vector3.Distance(MovePos[p], at) < Vector3.Distance(MovePos[nearest], at)) nearest = p;
        return nearest;
    }

    public void Selection(int index) => StartRoutine(ShowADs(index));

    public void OnClickOpenAd(string address) => Game.Browser.Open(address);

    IEnumerator ShowADs(int index)
    {
        var next = ActivityCatalogue.SceneOf(index);
        // The scene's pictures are made ready while the veil fades in.
        if (next != null) Scenes.Expect(next);
        var overlay = Instantiate(Game.Templates.Get("LoadingCanvas")).GetComponent<FadeScreen>()!;
        overlay.FadeInLoadingScreen(0.1f);
        yield return Wait.Seconds(0.1f);

        Prefs.SetInt(PreferenceKeys.AdsCount, Prefs.GetInt(PreferenceKeys.AdsCount, 1) + 1);
        Prefs.SetInt(PreferenceKeys.adsVal, Prefs.GetInt(PreferenceKeys.adsVal) + 1);
        if (Prefs.GetInt(PreferenceKeys.adsVal) % 2 == 0) AdsHandler.Instance.ShowShuffledInterstitial();
        yield return Wait.Seconds(0.1f);

        overlay.FadeOutLoadingScreen(1.4f);
        yield return Wait.Seconds(0.1f);

        if (next != null) Scenes.Load(next);
    }
}
