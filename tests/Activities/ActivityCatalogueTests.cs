/*
 * Checks the activity catalogue both by running it and by comparing its tables. The theory plays
 * each catalogued scene in a headless host, then inspects the log and the bindings of the objects
 * alive at that moment. The facts compare the catalogue with the build list, the card shown for an
 * unbuilt tile and the shared clip list.
 */
using Calmly.Activities;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities;

public class ActivityCatalogueTests
{
    public static TheoryData<string> Scenes => new(ActivityCatalogue.All.Select(e => e.Scene));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_entry_plays_ten_seconds_without_an_error_and_every_binding_reaches_an_operation(string scene)
    {
        using var host = GameRun.Start(scene);
        Assert.Equal(scene, host.SceneName);
        host.StepSeconds(10);

        // Checked again after the ten seconds, since a scene that had moved on by itself would
        // leave another scene's bindings to be judged below.
        Assert.Equal(scene, host.SceneName);
        Assert.Empty(host.Log.Lines().Where(l => l.Level == LogLevel.Error).Select(l => l.Text));
        var bindings = host.Game.Objects.All
            .SelectMany(o => o.Components.OfType<IBindingSource>().SelectMany(s => s.Bindings).Select(b => (o, b)))
            .ToList();
        // Every activity has at least its Home button.
        Assert.NotEmpty(bindings);
        // A null fault means the binding is sound; the rest become text, so a failure names the
        // object's path and the reason.
        Assert.Empty(bindings.Where(x => x.b.Fault() != null).Select(x => $"{x.o.Path}: {x.b} {x.b.Fault()}"));
    }

    [Fact]
    public void Tiles_run_by_selection_index_and_every_scene_follows_the_front_end_in_the_build_list_once()
    {
        // Order counts here: a gap, a repeat or two swapped tiles fails, while extras must stay at
        // 0, outside 1 to 25.
        Assert.Equal(Enumerable.Range(1, 25), ActivityCatalogue.Tiles.Select(t => t.Selection));
        Assert.All(ActivityCatalogue.Extras, e => Assert.Equal(0, e.Selection));
        // The first four build list entries come before the catalogue, so adding a scene among
        // them means changing this 4.
        Assert.Equal(ActivityCatalogue.All.Select(e => e.Scene), BuildList.Scenes.Skip(4).Select(s => s.Name));
        Assert.Equal(BuildList.Scenes.Count, BuildList.Scenes.Select(s => s.Name).Distinct().Count());
    }

    [Fact]
    public void A_tile_without_a_builder_opens_the_being_built_card_from_its_own_entry()
    {
        // Every tile may have its activity by now, so the card is shown from an entry of its own.
        var entry = new ActivityEntry(0, "Coming Soon", "Coming soon", ActivityCatalogue.Tiles[0].TilePicture);
        using var host = new TestContent().Scene(entry.Scene, entry.TileScene.Build).Start(entry.Scene);
        Assert.Equal(entry.Title, host.Find("Title")!.GetComponent<UiText>()!.Text);
        Assert.Equal(entry.TilePicture, host.Find("Picture")!.GetComponent<UiImage>()!.Sprite);
    }

    [Fact]
    public void Every_clip_is_the_shared_library_and_each_activity_clips_under_a_name_of_its_own()
    {
        var names = ActivityCatalogue.EveryClip.Select(c => c.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.All(ActivityCatalogue.All.SelectMany(e => e.Sounds), c => Assert.Contains(c, ActivityCatalogue.EveryClip));
    }
}
