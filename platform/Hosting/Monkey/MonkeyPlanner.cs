using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Plans random gestures as timed input steps: presses, taps and long holds, drags of random length and speed,
/// lone releases, two fingers moving at once (the mouse and finger 1: pinches, spreads, side by side), the back key and the arrow keys. Half the gestures aim at a live object the player can see,
/// so that buttons and pieces get hit, and half anywhere on the screen. Positions are window pixels.
/// </summary>
public sealed class MonkeyPlanner(int seed)
{
    static readonly (MonkeyGesture gesture, int weight)[] Weights =
    [
        (MonkeyGesture.Tap, 30), (MonkeyGesture.Drag, 28), (MonkeyGesture.Press, 7), (MonkeyGesture.Release, 7),
        (MonkeyGesture.LongHold, 5), (MonkeyGesture.BackKey, 3), (MonkeyGesture.ArrowKey, 10), (MonkeyGesture.TwoFingers, 6),
    ];
    static readonly int TotalWeight = Weights.Sum(w => w.weight);
    static readonly Key[] Arrows = [Key.Left, Key.Right, Key.Up, Key.Down];

    readonly Random random = new(seed);
    readonly List<Vector2> targets = new();

    /// <summary>
    /// Adds the steps of one gesture to <paramref name="steps"/> (the first after a pause of one to seven frames, so it never lands in the frame of the last one) and
    /// describes it. The back key is left out where <paramref name="backKeyAllowed"/> is false.
    /// </summary>
    public MonkeyEvent Plan(Game game, bool backKeyAllowed, Queue<MonkeyStep> steps, int number)
    {
        var gesture = Pick(backKeyAllowed);
        int pause = random.Next(1, 8);
        var at = Point(game);
        switch (gesture)
        {
            case MonkeyGesture.Tap:
            case MonkeyGesture.LongHold:
                int hold = gesture == MonkeyGesture.Tap ? random.Next(1, 4) : random.Next(30, 90);
                steps.Enqueue(new MonkeyStep(pause, Pointer(PointerAction.Press, at)));
                steps.Enqueue(new MonkeyStep(hold, Pointer(PointerAction.Release, at)));
                return Described(hold, at, null, null);
            case MonkeyGesture.Drag:
                var to = random.Next(3) == 0 ? Point(game) : at + RandomDirection() * random.Next(10, 400);
                int frames = random.Next(2, 30);
                steps.Enqueue(new MonkeyStep(pause, Pointer(PointerAction.Press, at)));
                for (int i = 1; i <= frames; i++) steps.Enqueue(new MonkeyStep(1, Pointer(PointerAction.Move, Vector2.Lerp(at, to, i / (float)frames))));
                steps.Enqueue(new MonkeyStep(random.Next(1, 4), Pointer(PointerAction.Release, to)));
                return Described(frames, at, to, null);
            case MonkeyGesture.Press:
                steps.Enqueue(new MonkeyStep(pause, Pointer(PointerAction.Press, at)));
                return Described(0, at, null, null);
            case MonkeyGesture.TwoFingers:
                var second = Point(game);
                var (firstTo, secondTo) = (at + RandomDirection() * random.Next(10, 300), second + RandomDirection() * random.Next(10, 300));
                int moves = random.Next(2, 30);
                steps.Enqueue(new MonkeyStep(pause, Pointer(PointerAction.Press, at)));
                steps.Enqueue(new MonkeyStep(random.Next(0, 3), Pointer(PointerAction.Press, second, finger: 1)));
                for (int i = 1; i <= moves; i++)
                {
                    float along = i / (float)moves;
                    steps.Enqueue(new MonkeyStep(1, Pointer(PointerAction.Move, Vector2.Lerp(at, firstTo, along))));
                    steps.Enqueue(new MonkeyStep(0, Pointer(PointerAction.Move, Vector2.Lerp(second, secondTo, along), finger: 1)));
                }
                steps.Enqueue(new MonkeyStep(random.Next(1, 4), Pointer(PointerAction.Release, secondTo, finger: 1)));
                steps.Enqueue(new MonkeyStep(random.Next(0, 3), Pointer(PointerAction.Release, firstTo)));
                return Described(moves, at, second, null);
            case MonkeyGesture.Release:
                steps.Enqueue(new MonkeyStep(pause, new InputEvent { Pointer = PointerAction.Release }));
                return Described(0, null, null, null);
            default:
                var key = gesture == MonkeyGesture.BackKey ? Key.Escape : Arrows[random.Next(Arrows.Length)];
                int down = gesture == MonkeyGesture.BackKey ? 1 : random.Next(1, 30);
                steps.Enqueue(new MonkeyStep(pause, new InputEvent { Key = key, KeyDown = true }));
                steps.Enqueue(new MonkeyStep(down, new InputEvent { Key = key, KeyDown = false }));
                return Described(down, null, null, key);
        }

        MonkeyEvent Described(int frames, Vector2? from, Vector2? to, Key? key) =>
            new(number, game.Time.FrameCount, game.Scenes.ActiveName, gesture, from, to, frames, key);
    }

    MonkeyGesture Pick(bool backKeyAllowed)
    {
        while (true)
        {
            int roll = random.Next(TotalWeight);
            foreach (var (gesture, weight) in Weights)
            {
                if ((roll -= weight) >= 0) continue;
                if (gesture != MonkeyGesture.BackKey || backKeyAllowed) return gesture;
                break;
            }
        }
    }

    // A live object's place on the screen half the time, else anywhere; in window pixels.
    Vector2 Point(Game game)
    {
        int width = game.Screen.Width, height = game.Screen.Height;
        if (random.Next(2) == 0)
        {
            targets.Clear();
            foreach (var obj in game.Objects.All)
                if (obj.ActiveInHierarchy && ScreenPlacement.PointOf(game, obj) is { } p && p.X >= 0 && p.Y >= 0 && p.X < width && p.Y < height)
                    targets.Add(WindowPixels.FromScreen(p, height));
            if (targets.Count > 0) return targets[random.Next(targets.Count)];
        }
        return new Vector2(random.NextSingle() * width, random.NextSingle() * height);
    }

    Vector2 RandomDirection()
    {
        float angle = random.NextSingle() * MathF.Tau;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    static InputEvent Pointer(PointerAction action, Vector2 at, int finger = 0) => new() { Pointer = action, WindowPosition = at, Finger = finger };
}
