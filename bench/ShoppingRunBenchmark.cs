using System.Numerics;
using BenchmarkDotNet.Attributes;
using Calmly.Activities.CoinsShoppingFish.ShoppingRun;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// One whole frame of "Shopping" at its busiest in a 540 × 960 window: late in a well-played first run, the cart
/// piled high with everything swept so far, the rest of the goods still on the counters ahead, an arm held out,
/// both figures striding. The setup plays to there through the arm buttons, then slows the run right down so the
/// measured frames all see that moment. Needs a display; <c>Program</c> leaves it out where there is none.
/// </summary>
[MemoryDiagnoser]
public class ShoppingRunBenchmark
{
    /// <summary>How far along the aisle the setup plays before measuring.</summary>
    public const float BusiestZ = 18f;

    InputFrame input;
    BenchWindow window = null!;

    [GlobalSetup]
    public void Setup()
    {
        window = new BenchWindow(new ShoppingScene());
        var game = window.Game;
        var runner = game.Objects.Find("Character")!;
        while (runner.Transform.Position.Z < BusiestZ)
        {
            var next = Sweeping(game, runner.Transform.Position.Z);
            // Moving to the other arrow, the thumb lifts for a frame.
            bool otherButton = input.PointerHeld && next.PointerHeld && next.PointerPosition != input.PointerPosition;
            input = otherButton ? default : next;
            Frame();
        }
        Console.WriteLine($"// busiest moment: {InCart(game)} goods in the cart, {window.Game.Objects.FindAllWithTag("obj").Count(o => o.ActiveInHierarchy)} goods in the scene");
        // From here the runner crawls, so thousands of measured frames stay at this moment.
        runner.GetComponent<TweenAnimation>()!.SetDuration(100_000f);
        input = Holding(game, "LeftButton");
    }

    [Benchmark]
    public void Frame()
    {
        window.Game.Frame(BenchGame.FrameSeconds, input);
        window.DrawFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => window.Dispose();

    static int InCart(Game game) => game.Objects.Find("Cart")!.Children.Count(c => c.Tag is "obj" or "coin");

    // A player's thumb: the arm on the side of the goods coming up, pulled back as an obstacle passes.
    static InputFrame Sweeping(Game game, float z)
    {
        bool Near(SceneObject o, float behind, float ahead) => o.Transform.Position.Z - z > -behind && o.Transform.Position.Z - z < ahead;
        var goods = new[] { "obj", "coin" }.SelectMany(game.Objects.FindAllWithTag)
            .Where(o => o.ActiveInHierarchy && o.Parent?.Name != "Cart" && Near(o, 0.3f, 0.9f)).OrderBy(o => o.Transform.Position.Z).FirstOrDefault();
        if (goods == null) return default;
        bool left = goods.Transform.Position.X < 0;
        bool obstacle = game.Objects.FindAllWithTag("enemy").Any(e => (e.Transform.Position.X < 0) == left && Near(e, 0.4f, 0.5f));
        return obstacle ? default : Holding(game, left ? "LeftButton" : "RightButton");
    }

    static InputFrame Holding(Game game, string button) => new()
    {
        PointerPosition = ScreenPlacement.PointOf(game, game.Objects.Find(button)!) ?? Vector2.Zero,
        PointerHeld = true,
        Tilt = new Vector3(0f, 0f, -1f),
    };
}
