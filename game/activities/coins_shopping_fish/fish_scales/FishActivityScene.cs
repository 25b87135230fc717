using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.FishScales;

/// <summary>
/// "Fish Activity": a fish lies on a wooden board, covered in scales; the player sweeps the brush over it until
/// every scale is off one side, the fish turns over, and the other side is brushed clean. Six fish, one after another.
/// </summary>
public sealed class FishActivityScene : ISceneBuilder
{
    public const string SceneName = "Fish Activity";

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        s.Game.Physics3D.IgnoreLayerCollision(FishLayers.Scales, FishLayers.Scales);

        var level = s.Create("FishActivity");
        var activity = level.With<FishActivity>().GetComponent<FishActivity>()!;
        var board = FishBoard.Build(s);
        var school = FishSchool.Build(s);
        var brush = BrushTool.Build(s, level);
        var screen = FishScreen.Build(s, activity);
        brush.GetComponent<BrushHeld>()!.Hint = screen.Hint;

        activity.Bg = board.Bg;
        activity.NextButton = screen.NextButton;
        activity.celbrate = board.Celebrate;
        activity.FishCount = screen.FishCount;
        activity.WingOne = school.WingOne;
        activity.WingTwo = school.WingTwo;
        activity.Fishes = school.Fishes;
        activity.FishBody = school.Bodies;
        activity.WingMats = school.WingMats;
        activity.BgMat = board.BgMat;
    }
}
