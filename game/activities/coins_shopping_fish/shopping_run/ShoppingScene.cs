/*
 * Puts the "Shopping" scene together: it builds the aisle, the runner, the screen and the sounds,
 * then connects them. The builders return their parts, and Build writes those into the fields of
 * the run's ShopingCart component, the two hands, the miss line and the finish. The parts know
 * little of each other until then, so a reference left out here stays unset. Only wiring happens
 * here; the play itself is in the components.
 */
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>
/// "Shopping": a shopper pushes a cart down a supermarket aisle on their own; held arrows swing an arm out to
/// sweep the items off the counters into the cart, past cones and cacti, with a friendly policeman behind. At the
/// checkout the doors slide open, stars rate the run and the unlock bar fills towards the next object set.
/// </summary>
public sealed class ShoppingScene : ISceneBuilder
{
    public const string SceneName = "Shopping";

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        var level = s.Create("Shopping");
        // The run's component has to exist before the screen is built, because the screen's
        // buttons are bound to it. Its fields are filled in afterwards.
        var run = level.With<ShopingCart>().GetComponent<ShopingCart>()!;
        var aisle = ShoppingAisle.Build(s);
        var runner = ShoppingRunner.Build(s);
        // Comes after the runner because the arm buttons also need the runner's swish component.
        var screen = ShoppingScreen.Build(s, run, runner.Swish.GetComponent<ArmSwish>()!);
        var sounds = Sounds(s);

        run.LeftArm = runner.LeftArm;
        run.RightArm = runner.RightArm;
        // The finish card's changing pieces: what is not passed on here keeps the look the screen
        // gave it.
        run.nextobj = screen.PopUp.NextObj;
        (run.star1, run.star2, run.star3) = (screen.PopUp.Stars[0], screen.PopUp.Stars[1], screen.PopUp.Stars[2]);
        run.MainBarFill = screen.PopUp.BarFill;
        run.UiPopUp = screen.PopUp.Card;
        run.Hint = screen.PopUp.Hint;
        run.Player = runner.Shopper;
        run.Character = runner.Character;
        run.Party = runner.Party;
        run.levelnumtext = screen.LevelText;
        run.LevelTextOnPopUp = screen.PopUp.Level;
        run.LevelTextLose = screen.LoseLevel;
        run.scoretext = screen.ScoreText;
        run.CompSound = sounds.Complete;
        run.policemen = runner.Policeman;
        run.Track = aisle.Track;
        run.Objects = aisle.Objects;
        run.SurpriseObj = ShoppingPictures.Surprise;
        // One badge for each goods set, in the same order, so index i is the picture of set i. A
        // set added to Goods is picked up here by itself.
        run.objsprites = Enumerable.Range(0, Goods.Sets.Length).Select(ShoppingPictures.Set).ToArray();
        run.Traks = aisle.Traks;

        // Both hands get the same references, so it makes no difference which one touches
        // something first.
        foreach (var hand in runner.Hands)
        {
            hand.Cart = runner.Cart;
            hand.basket = runner.Basket;
            hand.Level = level;
            hand.policeMen = runner.Policeman;
            hand.charctr = runner.Shopper;
            hand.CamAndObjStop = runner.Character;
            hand.LeftButton = screen.LeftButton;
            hand.RightButton = screen.RightButton;
            hand.LoseUI = screen.Lose;
            (hand.objsound, hand.EnemyHit, hand.LoseSound) = (sounds.Item, sounds.Hit, sounds.Lose);
        }
        // Added last because it needs the camera from the runner and the rows from the aisle. The
        // rows join the object rows with the coins and the obstacles in one list.
        runner.Character.With<AisleHorizon>(h =>
        {
            h.Camera = runner.Camera;
            h.Rows = [.. aisle.Objects, aisle.Coins, aisle.Obstacles];
        });
        runner.Camera.With<FinishLook>(f => f.Ribbon = aisle.Ribbon);
        runner.MissLine.Level = level;
        runner.Finish.Level = level;
        runner.Finish.LeftDoor = aisle.LeftDoor;
        runner.Finish.RightDoor = aisle.RightDoor;
    }

    sealed record RunSounds(SceneObject Item, SceneObject Hit, SceneObject Lose, SceneObject Complete);

    /// <summary>
    /// Each sound has its own object and source, so one starting does not have to cut off another,
    /// such as a pick during a bump.
    /// </summary>
    static RunSounds Sounds(SceneBuilder s) => new(
        s.Create("objsound").With<AudioSource>(a => { a.Clip = ShoppingSounds.Pick; a.Volume = 0.8f; }),
        s.Create("EnemyHit").With<AudioSource>(a => a.Clip = ShoppingSounds.Bump),
        s.Create("LoseSound").With<AudioSource>(a => a.Clip = ShoppingSounds.Whistle),
        s.Create("CompSound").With<AudioSource>(a => a.Clip = SoundLibrary.Fanfare));
}
