using Calmly.Activities.CoinsShoppingFish;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// "CoinsActivity": coins fall onto a wooden table seen from above and the player drags each into the bucket of its
/// colour before the countdown runs out. Gold and silver buckets always; red and gray ones from level 10.
/// </summary>
public sealed class CoinsActivityScene : ISceneBuilder
{
    public const string SceneName = "CoinsActivity";

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        s.Game.Physics3D.IgnoreLayerCollision(CoinLayers.Coins, CoinLayers.SortedCoins);

        var level = s.Create("CoinsActivity");
        var activity = level.With<CoinsActivity>().GetComponent<CoinsActivity>()!;
        var room = CoinsRoom.Build(s);
        var buckets = CoinsBuckets.Build(s, level, room.CoinSound);
        var screen = CoinsScreen.Build(s, activity);
        CoinsHand.Build(s);

        activity.MainCam = room.Camera;
        activity.SilverCoins = s.Template(CoinTemplates.Silver);
        activity.GoldCoins = s.Template(CoinTemplates.Gold);
        activity.RedCoins = s.Template(CoinTemplates.Red);
        activity.GrayCoins = s.Template(CoinTemplates.Gray);
        activity.NextButton = screen.Next;
        activity.Bucket3 = buckets.Red;
        activity.Bucket4 = buckets.Gray;
        activity.TimeCounter = screen.TimeCounter;
        activity.LevelCountText = screen.LevelCountText;
        activity.Win = screen.Win;
        activity.Lose = screen.Lose;
        activity.Replay = screen.Replay;
        activity.Hint = screen.Hint;
        activity.StartSound = room.StartSound;
        activity.cel = room.Celebration;
        activity.redhint = buckets.RedHint;
        activity.grayhint = buckets.GrayHint;
    }
}
