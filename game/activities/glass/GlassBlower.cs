/*
 * Runs one round of the glass scene through button events, a per-frame step and timed routines.
 * OnCreate picks the design in num, and At uses that index to choose the matching entry of each
 * per-design array. OnDown and OnUp switch ButtonPressCheck and the countdown, while OnFrame does
 * the work: it raises count during a press and drains the breath bar afterwards.
 * AfterCompleteFunction is the stage machine. Its first start, from the empty bar, shows failure
 * or sets up cooling, and a later start, sent by ParticlesColliding or DragKnife, leads to the
 * celebration. Once MainCheck is set, OnFrame only refreshes the level label.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Glass;

/// <summary>
/// The glass-blowing controller: while the blow button is held the bulb swells a unit a frame; after a release the
/// breath bar drains, and when it runs out the blow is judged. 80 to 99 units go on to cooling and earn one to three
/// stars, less fails, and 100 bursts the glass. Next, Replay, Home and the store page are wired to buttons.
/// </summary>
public sealed class GlassBlower : Component
{
    const string DesignKey = "Num", LevelKey = "Level";
    const int Designs = 10;
    const string Swelling = "Two", Finishing = "One";

    public SceneObject? Face;
    public SceneObject? Complete, Failed;
    public SceneObject? Star1, Star2, Star3;
    public SceneObject? AfterComp;
    public UiText? Percentage;
    public SceneObject? HomeAtComp, NextAtComp, ReplayAtcomp;
    public SceneObject? HomeAtFail, ReplayAtFail;
    public UiImage? ShortBarFil;
    public UiImage? LargeBar;
    public UiText? LevelAtMain, LevelAtComp;
    public UiText? BarPercentage;
    public UiText? counterback;
    public SceneObject? MainCam;
    public SceneObject? Knife;
    public SceneObject? pip;
    public SceneObject? Celebrate;
    public SceneObject? MainStand, MainMoulds, MainHints;
    public SceneObject? AirMac;
    public SceneObject? AirSound, FireSound, CompleteSound;
    public SceneObject? shrtbr;
    public SceneObject? pointli8;
    public SceneObject?[] Objects = [];
    public SceneObject?[] Moulds = [], Hints = [], Stands = [], Pipes = [];
    public SceneObject?[] BreakParts = [];
    public SceneObject?[] FireWorks = [];
    public SceneObject?[] obj2 = [];
    public Material? Blast;
    public Material?[] Cool = [];

    /// <summary>
    /// Swelling of the bulb in whole units from 0 to 100. It only rises during a round, and doubles
    /// as the percentage shown and the basis for the stars.
    /// </summary>
    float count;
    bool ButtonPressCheck;
    bool End;
    /// <summary>
    /// Public because ParticlesColliding reads it to fade the hot bulb and the cooled piece of the
    /// same design.
    /// </summary>
    public int num;
    int BackCount = 3;
    /// <summary>
    /// Stage that the next successful AfterCompleteFunction start will run: 1 sets up cooling, 2
    /// celebrates, and higher values only wait.
    /// </summary>
    int comp = 1;
    float blast;
    bool ShapeCheck;
    /// <summary>
    /// Set when the bar has run out, so the drain in OnFrame starts the judging once and not on
    /// every later frame.
    /// </summary>
    bool shrt;
    bool MainCheck;
    int shownLevel = int.MinValue;

    protected override void OnCreate()
    {
        // NextButton only adds one, so after design 9 the stored value is 10; the wrap back to 0
        // happens here, when the scene next loads.
        if (Prefs.GetInt(DesignKey) >= Designs)
        {
            Prefs.SetInt(DesignKey, 0);
            num = 0;
        }
        else num = Prefs.GetInt(DesignKey);

        foreach (var group in (ReadOnlySpan<SceneObject?[]>)[Objects, Moulds, Hints, BreakParts, Stands, Pipes, FireWorks])
            foreach (var obj in group) obj?.SetActive(false);
        // BreakParts and FireWorks are left out on purpose of this second list: they stay hidden
        // until Burst shows them.
        foreach (var group in (ReadOnlySpan<SceneObject?[]>)[Objects, Moulds, Hints, Stands, Pipes])
            At(group)?.SetActive(true);
        pointli8?.SetActive(true);
    }

    public void OnDown()
    {
        // A press counts only while more than half the breath is left. The bar is set to 0 when it
        // runs out, so this test also blocks blowing during cooling and celebration.
        if (ShortBarFil == null || ShortBarFil.FillAmount <= 0.5f || End) return;
        ShortBarFil.FillAmount = 1f;
        SetFaceAnimating(true);
        BackCount = 3;
        counterback?.Owner.SetActive(false);
        ButtonPressCheck = true;
        shrtbr?.SetActive(false);
        // The countdown is stopped by the same name OnUp starts it with; left running, it would
        // show its numbers again during the new press.
        StopRoutine(nameof(ShortBarBackCount));
    }

    public void OnUp()
    {
        SetFaceAnimating(false);
        ButtonPressCheck = false;
        StartRoutine(nameof(ShortBarBackCount));
        TweenAnimation.PauseById(At(Objects), Swelling);
        AirSound?.GetComponent<AudioSource>()?.Stop();
        shrtbr?.SetActive(true);
    }

    protected override void OnFrame()
    {
        ShowLevel(LevelAtMain);
        if (MainCheck) return;

        if (ButtonPressCheck && !End) Blow();

        // A touch of four frames or fewer leaves count at 4 or less and costs no breath. Otherwise
        // a full bar loses 0.025 a frame: after about 20 frames it is down to half, where OnDown
        // starts refusing, and after about 37 it falls below 0.1 and the blow is judged. A burst
        // also comes through here, since Blow clears ButtonPressCheck.
        if (!ButtonPressCheck && count > 4f && !shrt && ShortBarFil != null)
        {
            ShortBarFil.FillAmount -= 0.025f;
            if (ShortBarFil.FillAmount < 0.1f)
            {
                ShortBarFil.FillAmount = 0f;
                StartRoutine(nameof(AfterCompleteFunction));
                shrt = true;
            }
        }

        if (ShapeCheck && blast < 100f) Burst();
    }

    void Blow()
    {
        if (AirSound?.GetComponent<AudioSource>() is { IsPlaying: false } air) air.Play();
        var bulb = At(Objects);
        if (count < 100f)
        {
            count += 1f;
            // Design 9 swells through blend shape 1 of its mesh, the other designs through blend
            // shape 0.
            bulb?.GetComponent<SkinnedMeshRenderer>()?.SetBlendShapeWeight(num == 9 ? 1 : 0, count);
            if (count > 80f)
            {
                TweenAnimation.PlayById(bulb, Swelling);
                Game.Haptics.MediumImpact();
            }
        }
        // Tested after the increment, so the frame that takes count from 99 to 100 also ends the
        // blow. End then refuses new presses, and ShapeCheck lets OnFrame run Burst from this same
        // frame on.
        if (count >= 100f)
        {
            Log.Info("Game End");
            SetFaceAnimating(false);
            ButtonPressCheck = false;
            End = true;
            ShapeCheck = true;
        }
    }

    void Burst()
    {
        blast += 2.5f;
        var pieces = At(BreakParts);
        var fireworks = At(FireWorks);
        fireworks?.SetActive(true);
        pieces?.SetActive(true);
        fireworks?.GetComponent<ParticleEmitter>()?.Play();
        if (At(Objects)?.GetComponent<SkinnedMeshRenderer>() is { } bulb && Blast != null) bulb.Material = Blast;
        // The design's break part needs at least seven children, each with a SkinnedMeshRenderer.
        // The other lookups here skip what is missing, but a child without its renderer throws.
        if (pieces != null)
            for (int i = 0; i < 7; i++)
                pieces.Children[i].GetComponent<SkinnedMeshRenderer>()!.SetBlendShapeWeight(0, blast);
        if (FireSound?.GetComponent<AudioSource>() is { IsPlaying: false } fire) fire.Play();
    }

    IEnumerator ShortBarBackCount()
    {
        // With less than half the bar left a new press would be refused, so there is nothing to
        // count down to.
        if (ShortBarFil == null || ShortBarFil.FillAmount < 0.5f)
        {
            counterback?.Owner.SetActive(false);
            yield break;
        }
        ShowCountdown();
        yield return Wait.Seconds(1f);
        // BackCount is 3 on entry after a press, so the label reads 3, 2 and 1 for a second each,
        // then 0 for a quarter of a second.
        for (int step = 0; step < 3; step++)
        {
            BackCount--;
            ShowCountdown();
            yield return Wait.Seconds(step < 2 ? 1f : 0.25f);
        }
        counterback?.Owner.SetActive(false);
    }

    void ShowCountdown()
    {
        if (counterback == null) return;
        counterback.Owner.SetActive(true);
        counterback.Text = BackCount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Started by name from OnFrame, ParticlesColliding and DragKnife; the last two spell the name
    /// as a string, so a rename must change them too. The stage number goes up only after the
    /// chosen branch has finished its waits.
    /// </summary>
    IEnumerator AfterCompleteFunction()
    {
        // 80 is the lowest passing count and 99 the highest, because reaching 100 sets End.
        if (End || count < 80f)
        {
            MainCheck = true;
            yield return Wait.Seconds(1f);
            foreach (var shown in (ReadOnlySpan<SceneObject?>)[AfterComp, Failed, HomeAtFail, ReplayAtFail]) shown?.SetActive(true);
            ShowLevel(LevelAtComp);
            yield return Wait.Seconds(1f);
        }
        else if (comp == 1)
        {
            SetUpCooling();
            yield return Wait.Seconds(1f);
        }
        else if (comp == 2)
        {
            MainCheck = true;
            foreach (var hidden in (ReadOnlySpan<SceneObject?>)[Knife, MainHints, MainMoulds, MainStand, Face, pip]) hidden?.SetActive(false);
            yield return Wait.Seconds(1f);
            yield return Celebration();
        }
        else yield return Wait.Seconds(1f);
        comp += 1;
    }

    void SetUpCooling()
    {
        AirMac?.Transform.TweenLocalMove(new Vector3(1.36f, -4.45f, -3.01f), 1f);
        // MainStand stays visible here, so the glass still has its stand while it is cooled; the
        // celebration stage hides it.
        foreach (var hidden in (ReadOnlySpan<SceneObject?>)[MainHints, MainMoulds, Face, pip, pointli8]) hidden?.SetActive(false);
        var here = Transform.Position;
        Knife?.Transform.TweenLocalMove(new Vector3(17f, here.Y, here.Z), 1f);
        if (LargeBar != null) LargeBar.FillAmount = count / 100f;
        if (BarPercentage != null)
        {
            BarPercentage.Text = Percent();
            BarPercentage.Owner.SetActive(true);
        }
        // The cooled piece gets its material now, before ParticlesColliding fades it in over the
        // hot bulb. The pick is limited to the first four entries of Cool, or fewer when the array
        // is shorter.
        if (At(obj2)?.GetComponent<SkinnedMeshRenderer>() is { } cooled && Cool.Length > 0)
        {
            var material = Cool[Random.Range(0, Math.Min(4, Cool.Length))];
            if (material != null) cooled.Material = material;
        }
    }

    IEnumerator Celebration()
    {
        if (MainCam != null)
        {
            MainCam.Transform.TweenLocalMove(new Vector3(0f, 4.4f, -10f), 2f).SetEase(Ease.Linear);
            MainCam.Transform.TweenRotate(new Vector3(30f, 0f, 0f), 2f).SetEase(Ease.Linear);
        }
        // Matches the two-second camera moves, so the bulb is swapped out only when the camera has
        // arrived.
        yield return Wait.Seconds(2f);

        At(Objects)?.SetActive(false);
        TweenAnimation.PlayById(At(obj2), Finishing);
        Celebrate?.GetComponent<ParticleEmitter>()?.Play();
        CompleteSound?.GetComponent<AudioSource>()?.Play();
        yield return Wait.Seconds(4f);

        // Counts of 80 to 90 earn one star, 91 to 96 two, and 97 to 99 three.
        int stars = count <= 90f ? 1 : count <= 96f ? 2 : 3;
        yield return Wait.Seconds(1f);

        AfterComp?.SetActive(true);
        // A span cannot live across a yield in an iterator, so its use has to stay between the two
        // waits.
        ReadOnlySpan<SceneObject?> earned = [Star1, Star2, Star3];
        foreach (var star in earned[..stars]) star?.SetActive(true);
        foreach (var shown in (ReadOnlySpan<SceneObject?>)[Complete, HomeAtComp, NextAtComp, ReplayAtcomp]) shown?.SetActive(true);
        if (Percentage != null) Percentage.Text = Percent();
        if (BarPercentage != null) BarPercentage.Text = Percent();
        ShowLevel(LevelAtComp);
        yield return Wait.Seconds(1f);
    }

    public void NextButton()
    {
        // Both values are stored before the scene loads, because OnCreate reads the design from
        // there. The level number keeps climbing while the design wraps after ten.
        Prefs.SetInt(DesignKey, Prefs.GetInt(DesignKey) + 1);
        Prefs.SetInt(LevelKey, Prefs.GetInt(LevelKey) + 1);
        Scenes.Load("GlassMolding");
    }

    public void Replay() => Scenes.Load(Scenes.ActiveBuildIndex);

    public void Home() => Scenes.Load("OOD3Screen2");

    public void GetFullBlowGame() => Game.Browser.OpenPage(WebPages.StoreGlass);

    // The main label is set every frame; its text is only rebuilt when the level changes.
    void ShowLevel(UiText? label)
    {
        if (label == null) return;
        int level = Prefs.GetInt(LevelKey);
        // shownLevel describes the main label only, so the result label skips this test and is
        // written on each call.
        if (label == LevelAtMain && level == shownLevel) return;
        if (label == LevelAtMain) shownLevel = level;
        label.Text = "Level:" + level.ToString(CultureInfo.InvariantCulture);
    }

    string Percent() => count.ToString(CultureInfo.InvariantCulture) + "%";

    void SetFaceAnimating(bool on)
    {
        if (Face?.GetComponent<Animator>() is { } animator) animator.Enabled = on;
    }

    /// <summary>
    /// The cast turns a negative num into a very large number, so one comparison rejects both ends.
    /// A design beyond a short array gives null, which callers skip.
    /// </summary>
    SceneObject? At(SceneObject?[] perDesign) => (uint)num < (uint)perDesign.Length ? perDesign[num] : null;
}
