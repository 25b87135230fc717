using System.Collections;
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish;

/// <summary>
/// The fish board: six fish in turn, each covered with scales on both sides. The brush raises <see cref="count"/>
/// for the first side and <see cref="count1"/> for the second; 448 of the first turn the fish over, 448 of the
/// second bring the celebration and Next, which slides the next fish in (after the sixth, the scene starts again).
/// </summary>
public sealed class FishActivity : Component
{
    const int ScalesPerSide = 448;
    const string SceneName = "Fish Activity";
    static readonly Vector3 TurnedOver = new(0f, 180f, 0f);
    static readonly Vector3 SlidOut = new(15f, 0f, -3.06f), SlidIn = new(0.145f, 0f, -3.06f);

    public SceneObject? Bg;
    public SceneObject? NextButton;
    public SceneObject? celbrate;
    public UiText? FishCount;
    public SceneObject[] WingOne = [];
    public SceneObject[] WingTwo = [];
    public SceneObject[] Fishes = [];
    public SceneObject[] FishBody = [];
    public Material[] WingMats = [];
    public Material[] BgMat = [];

    public int count;
    public int count1;
    int num;
    int shownLevel;

    protected override void OnCreate() => SetUpFish();

    void SetUpFish()
    {
        Part<MeshRenderer>(Required(Bg)).Material = BgMat[Random.Range(0, BgMat.Length)];
        Colour(Required(WingOne[num]));
        Colour(Required(WingTwo[num]));
        foreach (var fish in Fishes) Required(fish).SetActive(false);
        var body = Part<MeshRenderer>(Required(FishBody[num]));
        if (body.Materials.Count == 0) body.Materials.Add(WingMats[num]);
        else body.Materials[0] = WingMats[num];
        Fishes[num].SetActive(true);
    }

    void Colour(SceneObject side)
    {
        var material = WingMats[num];
        foreach (var scale in side.Children) Part<MeshRenderer>(scale).Material = material;
    }

    protected override void OnFrame()
    {
        // The label only changes with the fish.
        if (shownLevel != num + 1)
        {
            Required(FishCount).Text = "Level = " + (num + 1);
            shownLevel = num + 1;
        }

        if (count >= ScalesPerSide)
        {
            count = 0;
            Required(Fishes[num]).Transform.TweenRotate(TurnedOver, 1f, RotateMode.Beyond360);
        }

        if (count1 >= ScalesPerSide)
        {
            count1 = 0;
            Required(NextButton).SetActive(true);
            Part<ParticleEmitter>(Required(celbrate)).Play();
        }
    }

    public void NextButtonFun()
    {
        if (num > 4)
        {
            Log.Info("End");
            Scenes.Load(SceneName);
            return;
        }
        StartRoutine(nameof(InNextButton));
        Required(NextButton).SetActive(false);
        count = count1 = 0;
    }

    public void HomeButtonFun() { }

    IEnumerator InNextButton()
    {
        Required(Fishes[num]).Transform.TweenLocalMove(SlidOut, 0.5f);
        yield return Wait.Seconds(0.6f);
        num++;
        yield return Wait.Seconds(0.2f);
        SetUpFish();
        yield return Wait.Seconds(0.25f);
        Required(Fishes[num]).Transform.TweenLocalMove(SlidIn, 0.5f);
    }
}
