/*
 * Holds the state of one shopping run and the progress kept between runs. OnCreate picks the look
 * and object set and gives the character's tween its duration, and OnFirstFrame starts it. During
 * the run ObjectCollosion and OnTrack change the public counters, while OnFrame copies the stored
 * bar, level and score to the screen. EndGame starts Completion, which turns the score into stars
 * and bar; NextButton then stores the next run's settings and reloads the scene.
 */
using System.Collections;
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish;

/// <summary>
/// The shopping run: picks the track's look and the object set, runs the character down the track in "speed"
/// seconds, turns the arms out while their buttons are held, keeps the bar, level and score texts up to date,
/// rates the finish with stars and fills the unlock bar. Next, Replay and Home are wired to buttons.
/// </summary>
public sealed class ShopingCart : Component
{
    const string SpeedKey = "speed", BarKey = "Bar", ObjKey = "Obj", NextObjKey = "NextObj", ScoreKey = "score", LevelKey = "Level";
    const string SceneName = "Shopping", CarouselScene = "OOD3Screen2";
    /// <summary>
    /// FullBar is the level at which the bar counts as full; OnFrame, Completion and NextButton all
    /// compare with it, so the hint, the next item and the reset agree.
    /// </summary>
    const float FullRun = 20f, FullBar = 0.985f, ArmTurnSeconds = 0.1f;

    public SceneObject? LeftArm, RightArm;
    public UiImage? nextobj;
    public SceneObject? star1, star2, star3;
    public UiImage? MainBarFill;
    public SceneObject? UiPopUp;
    public UiImage? Hint;
    public SceneObject? Player;
    public SceneObject? Character;
    public SceneObject? Party;
    public UiText? levelnumtext, LevelTextOnPopUp, LevelTextLose;
    public UiText? scoretext;
    public SceneObject? CompSound;
    public SceneObject? policemen;
    public SceneObject? Track;
    public SceneObject[] Objects = [];
    public Sprite? SurpriseObj;
    public Sprite[] objsprites = [];
    public Material[] Traks = [];

    /// <summary>
    /// Points of this run, raised by ObjectCollosion and lowered by OnTrack; the score on screen is
    /// the stored total under ScoreKey instead.
    /// </summary>
    public int score;
    public int count;
    /// <summary>
    /// Obstacles hit so far, which ObjectCollosion uses as the index of the policeman's next place.
    /// </summary>
    public int hurdle;
    bool RightCheck, LeftCheck;
    float Ans, BarFill, scr;

    // A new turn of an arm replaces the one under way rather than fighting it.
    Tween leftTurn, rightTurn;
    int shownLevel = int.MinValue, shownScore = int.MinValue;

    protected override void OnCreate()
    {
        if (Traks.Length == 0) throw new MissingObjectException("Traks is empty in the scene data");
        Part<MeshRenderer>(Required(Track, nameof(Track))).Material = Traks[Random.Range(0, Traks.Length)];
        // NextButton takes 0.5 s off each time, so runs get faster until the value drops below 1;
        // after 39 steps from 20 it is 0.5 and starts again at 20.
        if (Prefs.GetFloat(SpeedKey) < 1f) Prefs.SetFloat(SpeedKey, FullRun);
        if (Prefs.GetFloat(BarKey) <= 0f) ShowSurprise();
        foreach (var set in Objects) Required(set, nameof(Objects)).SetActive(false);
        int obj = Prefs.GetInt(ObjKey);
        // NextButton can raise the stored index as far as 6, so the scene needs seven object sets,
        // 0 to 6, to get past this check.
        if (obj < 0 || obj >= Objects.Length) throw new MissingObjectException($"there is no object set {obj} of {Objects.Length}");
        Objects[obj].SetActive(true);
        // The duration is set here so that it is in place before OnFirstFrame plays the tween.
        CharacterRun().SetDuration(Prefs.GetFloat(SpeedKey));
    }

    protected override void OnFirstFrame() => CharacterRun().Play();

    TweenAnimation CharacterRun() => Part<TweenAnimation>(Required(Character, nameof(Character)));

    void ShowSurprise() => Required(nextobj, nameof(nextobj)).Sprite = SurpriseObj;

    public void LeftArmButtonDown()
    {
        // Further presses while the arm is already out are ignored until the button's release
        // clears the flag.
        if (LeftCheck) return;
        leftTurn = TurnArm(LeftArm, nameof(LeftArm), leftTurn, new Vector3(0f, -90f, 0f), RotateMode.Beyond360);
        LeftCheck = true;
    }

    public void LeftArmButtonUp()
    {
        leftTurn = TurnArm(LeftArm, nameof(LeftArm), leftTurn, Vector3.Zero, RotateMode.Shortest);
        LeftCheck = false;
    }

    public void RightArmButtonDown()
    {
        if (RightCheck) return;
        rightTurn = TurnArm(RightArm, nameof(RightArm), rightTurn, new Vector3(0f, 90f, 0f), RotateMode.Beyond360);
        RightCheck = true;
    }

    public void RightArmButtonUp()
    {
        rightTurn = TurnArm(RightArm, nameof(RightArm), rightTurn, Vector3.Zero, RotateMode.Beyond360);
        RightCheck = false;
    }

    static Tween TurnArm(SceneObject? arm, string field, Tween under, Vector3 to, RotateMode mode)
    {
        under.Kill();
        return Required(arm, field).Transform.TweenLocalRotate(to, ArmTurnSeconds, mode);
    }

    protected override void OnFrame()
    {
        float bar = Prefs.GetFloat(BarKey);
        Required(MainBarFill, nameof(MainBarFill)).FillAmount = bar;
        ShowLevel(Prefs.GetInt(LevelKey));
        ShowScore(Prefs.GetInt(ScoreKey));
        // Until the bar is full the hint stays as the scene has it. Completion raises the stored
        // index in the same step in which it finds the bar full, so the sprite shown here is the
        // one at the raised index.
        if (bar < FullBar) return;
        var hint = Required(Hint, nameof(Hint));
        int next = Prefs.GetInt(NextObjKey);
        // A stored index below 0 can only come from an edited file: it reads as past the last item.
        if (next >= objsprites.Length || next < 0) hint.Owner.SetActive(false);
        else hint.Sprite = objsprites[next];
    }

    // The texts are rebuilt only when their numbers change.
    void ShowLevel(int level)
    {
        if (level == shownLevel) return;
        shownLevel = level;
        string text = "Level:" + level;
        Required(levelnumtext, nameof(levelnumtext)).Text = text;
        Required(LevelTextOnPopUp, nameof(LevelTextOnPopUp)).Text = text;
        Required(LevelTextLose, nameof(LevelTextLose)).Text = text;
    }

    void ShowScore(int stored)
    {
        if (stored == shownScore) return;
        shownScore = stored;
        Required(scoretext, nameof(scoretext)).Text = stored.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// EndGame starts this routine by the string "Completion", so a rename here must be made there
    /// too.
    /// </summary>
    IEnumerator Completion()
    {
        Part<TweenAnimation>(Required(Player, nameof(Player))).Play();
        CharacterRun().Pause();
        StopAnimator(policemen, nameof(policemen));
        Part<ParticleEmitter>(Required(Party, nameof(Party))).Play();
        // The bar works from this copy, so points gained or lost during the waits below do not
        // change it; the stars read the live score.
        scr = score;
        yield return Wait.Seconds(0.25f);
        Ans = scr / 100f;
        yield return Wait.Seconds(0.25f);
        // A score of 100 fills a fifth of the bar, and 60 gives 0.6 / 5 = 0.12.
        BarFill = Ans / 5f;
        Part<AudioSource>(Required(CompSound, nameof(CompSound))).Play();
        yield return Wait.Seconds(2f);
        Required(UiPopUp, nameof(UiPopUp)).SetActive(true);
        Prefs.SetFloat(BarKey, Prefs.GetFloat(BarKey) + BarFill);
        // The first star is given for finishing; 39 points leave it alone, 40 to 89 add the second
        // and 90 the third.
        Required(star1, nameof(star1)).SetActive(true);
        if (score >= 40) Required(star2, nameof(star2)).SetActive(true);
        if (score >= 90) Required(star3, nameof(star3)).SetActive(true);
        if (Prefs.GetFloat(BarKey) >= FullBar) Prefs.SetInt(NextObjKey, Prefs.GetInt(NextObjKey) + 1);
    }

    /// <summary>Stops the animation state machine of an object (the policeman at the finish, the runners on a loss).</summary>
    internal static void StopAnimator(SceneObject? obj, string field) => Part<Animator>(Required(obj, field)).Enabled = false;

    public void NextButton()
    {
        Prefs.SetFloat(SpeedKey, Prefs.GetFloat(SpeedKey) - 0.5f);
        Prefs.SetInt(LevelKey, Prefs.GetInt(LevelKey) + 1);
        Scenes.Load(SceneName);
        // The rest of the method still runs after the Load call. The next scene's OnCreate reads
        // the bar and the object index, so both have to be stored by then.
        if (Prefs.GetFloat(BarKey) < FullBar) return;
        Prefs.SetFloat(BarKey, 0f);
        ShowSurprise();
        // The index rises up to 6 and then stays there, so the last set repeats.
        if (Prefs.GetInt(ObjKey) <= 5) Prefs.SetInt(ObjKey, Prefs.GetInt(ObjKey) + 1);
    }

    public void ReplayButton() => Scenes.Load(SceneName);

    /// <summary>
    /// Only the speed goes back to the full 20 s; level, bar, score and object set stay stored for
    /// the next visit.
    /// </summary>
    public void Home()
    {
        Prefs.SetFloat(SpeedKey, FullRun);
        Scenes.Load(CarouselScene);
    }
}
