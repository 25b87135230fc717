using Calmly.Desktop;
using Calmly.Platform;

namespace Calmly.Tests.Desktop;

/// <summary>The real game in a real window: every scene opens and draws a picture, not a blank screen.</summary>
[Collection(WindowCollection.Name)]
public class WindowSmokeTests
{
    static HeadlessHost Open(string scene) => new HeadlessHost(new CalmlyContent()).Start(scene);

    static void AssertDrawn(HeadlessHost host, string scene)
    {
        var shot = WindowShot.Take(host);
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        Assert.True(shot.DistinctColours() >= 8, $"\"{scene}\" drew a nearly flat picture ({shot.DistinctColours()} colours)");
        var errors = host.Log.Lines().Where(l => l.Level == LogLevel.Error).Select(l => l.Text);
        Assert.True(!errors.Any(), $"\"{scene}\" logged errors: {string.Join("; ", errors)}");
    }

    [WindowFact]
    public void The_showcase_draws_its_pictures_and_text_and_every_picture_paints()
    {
        using var host = Open("Dev/Showcase");

        AssertDrawn(host, "Dev/Showcase");
        Assert.True(host.Game.Services.Get<AudioDevice>() != null, "the window registers its audio device");
    }

    [WindowFact]
    public void The_3d_showcase_draws_its_meshes_lines_particles_and_masks()
    {
        using var host = Open("Dev/Showcase3D");
        AssertDrawn(host, "Dev/Showcase3D");
    }

    [WindowFact]
    public void Every_scene_of_the_build_list_opens_in_a_window_and_draws()
    {
        using var catalogue = new HeadlessHost(new CalmlyContent());
        foreach (var scene in catalogue.Game.Scenes.BuildList)
        {
            using var host = Open(scene);
            Assert.Equal(scene, host.SceneName);
            AssertDrawn(host, scene);
        }
    }
}
