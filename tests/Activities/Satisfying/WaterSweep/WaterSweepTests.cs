using System.Numerics;
using Calmly.Activities.Satisfying.WaterSweep;

namespace Calmly.Tests.Activities.Satisfying.WaterSweep;

public class WaterSweepTests
{
    [Fact]
    public void The_wave_rolls_in_then_sweeps_away_as_it_lands_and_the_buttons_come_at_seven_seconds_whatever_the_player_does()
    {
        using var screen = SatisfyingScreen.Open(WaterSweepScene.SceneName);
        var water = screen.Object("Water").Transform;
        var back = screen.Object("BackBtn").Transform;
        var seen = new List<Vector3>();
        var backY = new List<float>();
        for (int frame = 0; frame < 8.2 * 60; frame++)
        {
            if (frame % 20 == 0) screen.Host.Tap(new Vector2(100 + frame % 300, 500));
            screen.Host.Step();
            seen.Add(water.LocalPosition);
            backY.Add(back.LocalPosition.Y);
        }
        // Rising with an overshoot for two seconds, at rest the instant the first tween ends, gone up one second later.
        int landed = seen.FindIndex(60, p => MathF.Abs(p.Y) < 1e-3f);
        Assert.InRange(landed, 100, 120);
        Assert.Contains(seen.Take(landed), p => p.Y > 0.01f);
        // The sweep starts on the next frame, at ten units a second.
        Assert.Equal(10f / 60f, seen[landed + 1].Y, 2);
        Assert.Equal(new Vector3(0, 10, 0), seen[landed + 61]);
        Assert.Equal(backY[0], backY[6 * 60]);
        Assert.NotEqual(backY[0], backY[^1]);
        screen.Host.StepSeconds(1);
        Assert.True(screen.ButtonsIn);
        Assert.False(screen.Part<Calmly.Platform.SpriteRenderer>("Scuffs").Colour.A > 0f);
    }
    // A window narrowed below the layout's shape shows more under it, where the finale's buttons wait: they keep out of
    // sight there, and still slide in to their places on time.
    [Fact]
    public void Narrowed_mid_scene_the_waiting_buttons_stay_out_of_view_until_they_come_in()
    {
        using var screen = SatisfyingScreen.Open(WaterSweepScene.SceneName);
        screen.Host.StepSeconds(3);
        screen.Host.Game.Screen.Resize(400, 960);
        screen.Host.Step();
        var camera = screen.Host.Game.Cameras.Main!;
        Vector4 Drawn(string name) => screen.Part<Calmly.Platform.SpriteRenderer>(name).ScreenRect(camera)!.Value;

        Assert.All(new[] { "BackBtn", "Replay" }, name => Assert.True(Drawn(name).Y + Drawn(name).W <= 0f, $"{name} at {Drawn(name)}"));
        screen.Host.StepSeconds(5.5);
        Assert.True(screen.ButtonsIn);
        Assert.All(new[] { "BackBtn", "Replay" }, name => Assert.InRange(Drawn(name).Y, 0f, 960f));
    }
}
