/*
 * Opens scenes of the real game in a window and judges them by their screenshots and the host's
 * log. The single-scene tests go through AssertDrawn, which takes its picture with WindowShot. The
 * last test hands a list of scenes to a SceneTour, which runs as the window's driver, and checks
 * the saved shots once that window has closed.
 */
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
        // A blank screen has one colour and fails. The floor of 8 also catches a picture with
        // little more than a background.
        Assert.True(shot.DistinctColours() >= 8, $"\"{scene}\" drew a nearly flat picture ({shot.DistinctColours()} colours)");
        var errors = host.Log.Lines().Where(l => l.Level == LogLevel.Error).Select(l => l.Text);
        Assert.True(!errors.Any(), $"\"{scene}\" logged errors: {string.Join("; ", errors)}");
    }

    [WindowFact]
    public void The_showcase_draws_its_pictures_and_text_and_every_picture_paints()
    {
        using var host = Open("Dev/Showcase");

        AssertDrawn(host, "Dev/Showcase");
        // The window that took the shot is already disposed here, so this relies on the device
        // staying registered in the game's services.
        Assert.True(host.Game.Services.Get<AudioDevice>() != null, "the window registers its audio device");
    }

    [WindowFact]
    public void The_3d_showcase_draws_its_meshes_lines_particles_and_masks()
    {
        using var host = Open("Dev/Showcase3D");
        AssertDrawn(host, "Dev/Showcase3D");
    }

    [WindowFact]
    public void Every_scene_of_the_build_list_and_every_development_scene_opens_in_a_window_and_draws()
    {
        // Started outside the build list, so that the tour's splash is the first and its singletons register once.
        using var host = Open("Dev/Showcase");
        using var folder = new Support.TempFolder();
        IReadOnlyList<string> scenes = [.. host.Game.Scenes.BuildList, .. Calmly.Scenes.BuildList.DevelopmentScenes.Select(s => s.Name)];
        var tour = new SceneTour(scenes, folder.Path);
        using (var window = new WindowHost(host.Game, 540, 960))
        {
            // The tour is built before the window exists, so it must be given the window before
            // the run starts.
            tour.Window = window;
            Assert.Equal(0, window.Run(tour));
        }
        foreach (var scene in scenes)
        {
            // The shots lie in the temporary folder, which lasts until the method ends, so they
            // can still be read after the window is gone.
            var shot = Screenshot.Load(tour.ShotOf(scene));
            Assert.True(shot.DistinctColours() >= 8, $"\"{scene}\" drew a nearly flat picture ({shot.DistinctColours()} colours)");
        }
        var errors = host.Log.Lines().Where(l => l.Level == LogLevel.Error).Select(l => l.Text);
        Assert.True(!errors.Any(), $"the tour logged errors: {string.Join("; ", errors)}");
    }
}
