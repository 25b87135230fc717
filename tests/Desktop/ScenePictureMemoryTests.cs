using Calmly.Desktop.Rendering;
using Calmly.Platform;

namespace Calmly.Tests.Desktop;

/// <summary>
/// The real game's scenes, opened one after another as a player goes, with the renderer's bookkeeping of pictures
/// on the GPU: however many activities are visited, what stays is the open scene's, the front end's and the shared.
/// </summary>
public class ScenePictureMemoryTests
{
    [Fact]
    public void Visiting_every_scene_twice_holds_no_more_than_the_first_round_and_home_keeps_only_the_front_end_and_the_shared()
    {
        using var host = new HeadlessHost(new CalmlyContent()).Start("Dev/Showcase");
        var owners = new PictureOwnership();
        var game = host.Game;
        // Every picture a scene holds as it opens is drawn, as a window's renderer uploads them.
        game.Scenes.SceneLoaded += scene =>
        {
            var holds = ScenePictures.Of(game);
            owners.Open(holds, game.Scenes.KeepsPictures(scene.Name));
            foreach (var (sprite, slanted) in holds) owners.Uploaded(sprite, slanted, MipChain.Length(sprite.PixelWidth, sprite.PixelHeight, 4));
        };
        var activities = game.Scenes.BuildList.Skip(4).ToList();
        long Visit(string scene)
        {
            game.Scenes.Load(scene);
            host.Step(30);
            Assert.Equal(scene, game.Scenes.ActiveName);
            return owners.Bytes;
        }

        foreach (var scene in game.Scenes.BuildList.Take(4)) Visit(scene);
        long home = Visit("Home");
        var first = activities.Select(Visit).ToList();
        long homeAfterFirst = Visit("Home");
        var second = activities.Select(Visit).ToList();
        long homeAfterSecond = Visit("Home");

        Assert.InRange(homeAfterSecond, 0, homeAfterFirst * 1.1);
        Assert.InRange(second.Max(), 0, first.Max() * 1.1);
        Assert.True(homeAfterFirst <= home * 1.25, $"home held {home} bytes of pictures before the activities and {homeAfterFirst} after");
    }
}
