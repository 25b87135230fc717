using Calmly.Platform;

namespace Calmly.App;

/// <summary>A lock over a piece of content that goes for good once its rewarded video was watched to the end.</summary>
public sealed class RewardedVideoAdsSingle : Component
{
    public string rewardUniqID = "";
    public bool IsNavigateToNextscene;
    public string sceneName = "";

    protected override void OnFirstFrame()
    {
        if (rewardUniqID.Length > 0 && Prefs.GetString(rewardUniqID) == PreferenceKeys.Watched) Owner.SetActive(false);
    }

    public void ShowRewardeVideo() => Game.Ads.ShowRewardedVideo(CompleteMethod);

    public void CompleteMethod(bool completed)
    {
        if (!completed) return;
        Prefs.SetString(rewardUniqID, PreferenceKeys.Watched);
        Owner.SetActive(false);
        if (IsNavigateToNextscene) Scenes.Load(sceneName);
    }
}
