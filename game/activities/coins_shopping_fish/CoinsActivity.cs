/*
 * Runs one round of coin sorting from stored preferences. OnCreate prepares level, coin count and
 * time and splits the coins by colour; OnFirstFrame then sets up buckets, camera and hint and
 * starts the drop routines; OnFrame counts down and compares Count, which CoinBucket raises, with
 * Total. The flags end, chk and timechk carry the result from one frame to the next. Next stores a
 * higher level and coin count before it reloads the scene, whose new OnCreate reads them.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish;

/// <summary>
/// The coin-sorting level: reads the level, the coin count and the time from the preferences, swings the camera
/// down over the table, drops the coins, counts down and shows the win or lose panel. The buckets raise
/// <see cref="Count"/>; Next, Replay and Home are wired to buttons.
/// </summary>
public sealed class CoinsActivity : Component
{
    const string LevelKey = "level", CoinKey = "Coin", TimeKey = "time";
    const string CoinParent = "SetCoin1";
    const float DropHeight = 12.54399f;

    public SceneObject? MainCam;
    public SceneObject? SilverCoins, GoldCoins, RedCoins, GrayCoins;
    public SceneObject? NextButton;
    public SceneObject? Bucket3, Bucket4;
    public UiText? TimeCounter;
    public UiText? LevelCountText;
    public SceneObject? Win, Lose, Replay;
    public SceneObject? Hint;
    public SceneObject? StartSound;
    public SceneObject? cel;
    public SceneObject? redhint, grayhint;

    int RedCount, GoldCount, SilverCount, GrayCount;
    public int Total;
    public int Count;
    int num;
    int Num;
    float timeLeft;
    int seconds;
    /// <summary>
    /// Set when the time runs out or the last coin is sorted; the next pass through the result
    /// branch in OnFrame shows the panel.
    /// </summary>
    bool end;
    /// <summary>
    /// Latches once Count has reached Total, so that the win is not raised again on later frames.
    /// </summary>
    bool chk;
    /// <summary>
    /// Stops the countdown once the round is decided.
    /// </summary>
    bool timechk;
    int shownSeconds = int.MinValue;
    (int Count, int Total, float Time, int Coin) loggedState;
    string? stateLine;

    protected override void OnCreate()
    {
        if (Prefs.GetInt(LevelKey) == 0) Prefs.SetInt(LevelKey, 1);
        int level = Prefs.GetInt(LevelKey), coins = Prefs.GetInt(CoinKey);
        // The time comes from the coin count as read, before the minimum of 6 is stored: 10 coins
        // give 35 s at level 3 and 25 s at level 4.
        Prefs.SetFloat(TimeKey, coins + (level < 4 ? 25 : 15));
        if (coins <= 5) Prefs.SetInt(CoinKey, 6);
        // Must follow the minimum above, because it reads the coin count from the preferences
        // again.
        CoinValueSetter();
        num = Prefs.GetInt(LevelKey);
    }

    void CoinValueSetter()
    {
        Num = Prefs.GetInt(CoinKey);
        // Below level 10 two colours take half each, which needs an even count to add up to Total;
        // the minimum of 6 and the steps of 2 in NextButtonFun keep it even. From level 10 four
        // colours share it and silver takes the remainder: 26 coins make 6 gold, 6 red, 6 gray and
        // 8 silver.
        if (Prefs.GetInt(LevelKey) < 10)
        {
            GoldCount = SilverCount = Num / 2;
            return;
        }
        GoldCount = RedCount = GrayCount = Num / 4;
        SilverCount = Num / 4 + Num % 4;
    }

    protected override void OnFirstFrame()
    {
        Log.Info("LevelCountText " + num);
        Required(LevelCountText).Text = "Level : " + num;
        bool fourBuckets = num >= 10;
        foreach (var obj in (ReadOnlySpan<SceneObject>)[Required(Bucket3), Required(Bucket4), Required(redhint), Required(grayhint)]) obj.SetActive(fourBuckets);
        CameraMove();
        CoinGerate();
    }

    void CameraMove()
    {
        var camera = Required(MainCam).Transform;
        camera.TweenLocalMove(new Vector3(0.18f, 15.88f, -1.84f), 1f).SetEase(Ease.Linear).SetDelay(1f);
        camera.TweenRotate(new Vector3(90f, 0f, 0f), 1f).SetEase(Ease.Linear).SetDelay(1f);
        StartRoutine(nameof(HintFun));
    }

    /// <summary>
    /// The 2 s match the camera's 1 s delay plus 1 s move, so the hint goes as the camera arrives.
    /// </summary>
    IEnumerator HintFun()
    {
        Required(Hint).SetActive(true);
        yield return Wait.Seconds(2f);
        Required(Hint).SetActive(false);
    }

    void CoinGerate()
    {
        // The routines are started by name. Level 9 already falls in the last case, but its red
        // and gray counts are still 0, so those two routines end without dropping a coin.
        string[] order = num switch
        {
            <= 5 => [nameof(SilverCoin), nameof(GoldCoin)],
            <= 8 => [nameof(GoldCoin), nameof(SilverCoin)],
            _ => [nameof(GrayCoin), nameof(RedCoin), nameof(GoldCoin), nameof(SilverCoin)],
        };
        foreach (var routine in order) StartRoutine(routine);
        timeLeft = Prefs.GetFloat(TimeKey);
        Total = Prefs.GetInt(CoinKey);
        Required(Required(StartSound).GetComponent<AudioSource>()).Play();
    }

    IEnumerator SilverCoin() => Drop(SilverCoins, SilverCount);
    IEnumerator GoldCoin() => Drop(GoldCoins, GoldCount);
    IEnumerator RedCoin() => Drop(RedCoins, RedCount);
    IEnumerator GrayCoin() => Drop(GrayCoins, GrayCount);

    IEnumerator Drop(SceneObject? template, int count)
    {
        // The short wait spreads the coins out in time, and the random x and z keep them from
        // falling in one column. A count of 0 never touches the template.
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3(Random.Range(-1f, 1.5f), DropHeight, Random.Range(-1.6f, -0.9f));
            Instantiate(Required(template), at, Quaternion.Identity, Find(CoinParent));
            yield return Wait.Seconds(0.05f);
        }
    }

    protected override void OnFrame()
    {
        if (timeLeft > 0f && !timechk)
        {
            float t = timeLeft - Time.FrameTime;
            // The cast cuts off the fraction, so the round ends as soon as less than one second is
            // left: 0.9 s already reads as 0.
            seconds = (int)t;
            timeLeft = t;
            ShowSeconds();
            if (seconds <= 0) end = true;
        }

        if (end)
        {
            if (Count < Total)
            {
                Required(Lose).SetActive(true);
                Required(Replay).SetActive(true);
                timechk = true;
            }
            else
            {
                Required(Win).SetActive(true);
                Required(NextButton).SetActive(true);
                // Clearing end lets the win branch and its particles run once; chk below keeps it
                // from being set again by the same full count.
                end = false;
                timechk = true;
                Required(Required(cel).GetComponent<ParticleEmitter>()).Play();
            }
        }

        Log.Info(StateLine());

        // This check comes after the result branch, so a win by sorting shows its panel on the
        // following frame.
        if (Count >= Total && !chk)
        {
            end = true;
            chk = true;
            timechk = true;
        }
    }

    // The line logged every frame, made again only when one of its numbers changes.
    string StateLine()
    {
        (int Count, int Total, float Time, int Coin) state = (Count, Total, Prefs.GetFloat(TimeKey), Prefs.GetInt(CoinKey));
        if (stateLine == null || state != loggedState)
        {
            loggedState = state;
            stateLine = string.Create(CultureInfo.InvariantCulture, $"{state.Count} : {state.Total} : time {state.Time}  :  coin : {state.Coin}");
        }
        return stateLine;
    }

    // The label only changes when the whole seconds do.
    void ShowSeconds()
    {
        // shownSeconds starts at int.MinValue, so the first value is written whatever it is.
        if (TimeCounter == null || seconds == shownSeconds) return;
        shownSeconds = seconds;
        TimeCounter.Text = seconds.ToString(CultureInfo.InvariantCulture);
    }

    public void NextButtonFun()
    {
        Prefs.SetInt(LevelKey, Prefs.GetInt(LevelKey) + 1);
        Prefs.SetInt(CoinKey, Prefs.GetInt(CoinKey) + 2);
        Scenes.Load("CoinsActivity");
    }

    /// <summary>
    /// The stored level and coin count stay as they are, so the new round drops the same number of
    /// coins.
    /// </summary>
    public void ReaplayButtonFun() => Scenes.Load("CoinsActivity");

    public void HomeButton() => Prefs.SetInt(LevelKey, 1);
}
