using System.Numerics;
using Calmly.Activities.CoinsShoppingFish;
using Calmly.Platform;

namespace Calmly.Tests.Activities.CoinsShoppingFish.FishScales;

/// <summary>The fish board in a headless host, played the way a player does: pick the brush up and sweep it over the fish.</summary>
sealed class FishBoardTable(HeadlessHost host) : ActivityFixture(host)
{
    const float BrushPlane = -3.36f, Step = 0.12f;

    public FishActivity Activity => Host.Find("FishActivity")!.GetComponent<FishActivity>()!;

    public static FishBoardTable Open()
    {
        var table = new FishBoardTable(Open("Fish Activity"));
        table.Host.Step(2);
        return table;
    }

    public SceneObject Fish(int number) => Host.Find("Fishes")!.Children[number - 1];

    /// <summary>The scales of a side of fish <paramref name="number"/> (1 the side facing the viewer at the start, 2 the far side) still tagged as on the fish.</summary>
    public int ScalesOn(int number, int side) =>
        Fish(number).Children.First(c => c.Name == (side == 1 ? "WingOne" : "WingTwo")).Children.Count(s => s.Tag == (side == 1 ? "wing" : "wing1"));

    public int ScalesOf(int number, int side) =>
        Fish(number).Children.First(c => c.Name == (side == 1 ? "WingOne" : "WingTwo")).Children.Count;

    /// <summary>Picks the brush up where it rests and moves it through <paramref name="points"/> on the board's plane, a little at a time, then lets go.</summary>
    public void Brush(IEnumerable<Vector2> points, Func<bool>? until = null)
    {
        // A moment for the brush's body to catch up with it at rest, as a finger takes between two strokes.
        Host.Step(3);
        var brush = Host.Find("Brush")!.Transform.Position;
        var at = new Vector2(brush.X, brush.Y);
        Host.Press(ScreenOf(brush));
        Host.Step();
        foreach (var to in points)
        {
            int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(at, to) / Step));
            for (int i = 1; i <= steps && until?.Invoke() != true; i++)
            {
                Host.MovePointer(ScreenOf(new Vector3(Vector2.Lerp(at, to, i / (float)steps), BrushPlane)));
                Host.Step();
            }
            at = to;
        }
        Host.Step(2);
        Host.Release();
        Host.Step();
    }

    /// <summary>Back and forth over the whole fish on the board, row by row, from its back to its belly.</summary>
    public void SweepWholeFish(Func<bool>? until = null)
    {
        var path = new List<Vector2>();
        int row = 0;
        for (float y = 1.15f; y >= -1.15f; y -= 0.3f, row++)
        {
            bool right = row % 2 == 0;
            path.Add(new Vector2(right ? -1.9f : 2f, y));
            path.Add(new Vector2(right ? 2f : -1.9f, y));
        }
        Brush(path, until);
    }

    /// <summary>How far round fish <paramref name="number"/> has turned: 0 lying as it came, 1 turned over.</summary>
    public float TurnOf(int number) => (1f - Fish(number).Transform.Forward.Z) / 2f;

    /// <summary>Sweeps the fish on the board until its first side is clean and it turns, then its second side until the Next button shows.</summary>
    public void CleanBothSides(int number)
    {
        SweepWholeFish(() => TurnOf(number) > 0f);
        Host.StepSeconds(1.1);
        for (int pass = 0; pass < 3 && !Shown("NextButton"); pass++) SweepWholeFish(() => Shown("NextButton"));
    }

    public void PressNext()
    {
        Host.TapOn("Next");
        Host.StepSeconds(1.8);
    }
}
