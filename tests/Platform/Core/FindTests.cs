/*
 * Checks how objects are looked up by name, path, tag and component type, and how often physics
 * steps run. The lookups share one small scene from Start, in which "Hidden" carries both the tag
 * and the Marker but is inactive, so it shows what each search leaves out. StepCounter counts
 * physics steps for the last test.
 */
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Core;

public class FindTests
{
    static HeadlessHost Start() => TestContent.WithScene("S", s =>
    {
        var canvas = s.Create("LoadingCanvas");
        var panel = s.Create("Panel", canvas);
        s.Create("LoadingImg", panel).Tagged("hint");
        s.Create("Image", s.Create("Other")).Tagged("hint");
        s.Create("Hidden").Tagged("hint").Inactive().With<Marker>();
        s.Create("Shown").With<Marker>();
    }).Start();

    /// <summary>
    /// A query without a leading slash can match at any depth. A leading slash ties it to a root,
    /// so "/Panel" finds nothing because Panel lies under LoadingCanvas. An empty query gives null.
    /// </summary>
    [Theory]
    [InlineData("LoadingImg", "LoadingCanvas/Panel/LoadingImg")]
    [InlineData("Panel/LoadingImg", "LoadingCanvas/Panel/LoadingImg")]
    [InlineData("/LoadingCanvas/Panel", "LoadingCanvas/Panel")]
    [InlineData("Other/Image", "Other/Image")]
    [InlineData("/Panel", null)]
    [InlineData("Hidden", null)]
    [InlineData("Nobody", null)]
    [InlineData("", null)]
    public void Find_takes_names_and_paths_of_active_objects(string query, string? expectedPath) =>
        Assert.Equal(expectedPath, Start().Find(query)?.Path);

    [Fact]
    public void Tags_and_types_find_active_objects_unless_asked_otherwise()
    {
        using var host = Start();
        var objects = host.Game.Objects;
        // Three objects carry the tag; the inactive one is left out.
        Assert.Equal(["LoadingImg", "Image"], objects.FindAllWithTag("hint").Select(o => o.Name));
        Assert.Equal("Shown", objects.FindComponent<Marker>()!.Name);
        Assert.Equal(2, objects.FindComponents<Marker>(includeInactive: true).Count);
        Assert.NotNull(objects.All.Single(o => o.Name == "Hidden"));
    }

    [Fact]
    public void Physics_steps_run_fifty_times_a_game_second()
    {
        using var host = TestContent.WithScene("S", s => s.Create("p").With<StepCounter>()).Start();
        host.Step(60);
        // Sixty frames make one game second, so 50 steps are due; 49 allows for a last step that
        // has not come up yet.
        Assert.InRange(host.Find("p")!.GetComponent<StepCounter>()!.Steps, 49, 50);
        host.Game.Time.Scale = 0f;
        // At scale 0 game time stands still. Another second of steps would take the count to about
        // 100, far outside the range.
        host.Step(60);
        Assert.InRange(host.Find("p")!.GetComponent<StepCounter>()!.Steps, 49, 50);
    }

    sealed class Marker : Component;

    sealed class StepCounter : Component
    {
        public int Steps;
        protected override void OnPhysicsStep()
        {
            // The check comes before the increment, so a wrong frame time also leaves Steps short.
            Assert.Equal(GameTime.PhysicsStep, Time.FrameTime, 5);
            Steps++;
        }
    }
}
