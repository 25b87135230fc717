/*
 * Checks what Instantiate copies and what it shares. References to objects inside the copied tree
 * must lead to the copy's own parts, while references to objects outside it stay as they were. The
 * first test copies a template that has not come to life, using Links to hold references in
 * several forms; the second copies a running object and compares the journals of the two.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Core;

public class InstantiateTests
{
    [Fact]
    public void A_copy_points_at_its_own_parts_and_keeps_references_outside_the_tree()
    {
        using var host = new TestContent()
            .Template("Coin", s =>
            {
                var coin = s.Create("Coin").Tagged("gold").At(1, 2, 3);
                var face = s.Create("Face", coin).At(0, 0.1f, 0);
                // A plain field, a transform, an array and a list each point into the tree, so
                // remapping is tested in every one of these forms.
                coin.With<Links>(l => { l.Face = face; l.Self = coin.Transform; l.Parts = [face]; l.List = [face]; });
                return coin;
            })
            .Scene("S", s => s.Create("Table"))
            .Start();

        var table = host.Find("Table")!;
        var template = host.Game.Templates.Get("Coin");
        // Table is not part of the template's tree, so the copy must point at the same object.
        template.GetComponent<Links>()!.Outside = table;

        var copy = host.Game.Objects.Instantiate(template);
        var links = copy.GetComponent<Links>()!;
        var face = copy.FindChild("Face")!;
        Assert.Equal("Coin(Clone)", copy.Name);
        Assert.Equal("gold", copy.Tag);
        Assert.Same(face, links.Face);
        Assert.Same(copy.Transform, links.Self);
        Assert.Same(face, links.Parts[0]);
        Assert.Same(face, links.List[0]);
        // The array itself must be new; with a shared one, remapping the copy's entries would
        // change the template's too.
        Assert.NotSame(template.GetComponent<Links>()!.Parts, links.Parts);
        Assert.Same(table, links.Outside);
        Assert.True(links.Woken);
        Assert.False(template.GetComponent<Links>()!.Woken);
        // The root keeps the template's place and the face adds its offset: (1, 2, 3) + (0, 0.1,
        // 0) = (1, 2.1, 3).
        Assert.Equal(new Vector3(1, 2.1f, 3), face.Transform.Position);
    }

    [Fact]
    public void Copying_a_live_object_under_a_parent_places_it_locally_copies_its_lists_and_runs_its_lifecycle()
    {
        var log = new List<string>();
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("Holder").At(10, 0, 0);
            s.Create("Original").At(1, 0, 0).With<Journal>(j => { j.Entries = log; j.Label = "orig"; });
        }).Start();
        host.Step();
        // The copy gets a copy of this list, so clearing it first lets the new journal start
        // empty.
        log.Clear();

        var copy = host.Game.Objects.Instantiate(host.Find("Original")!, host.Find("Holder"));
        var copied = copy.GetComponent<Journal>()!.Entries;
        // The original's local position is applied under the new parent: 10 + 1 = 11.
        Assert.Equal(new Vector3(11, 0, 0), copy.Transform.Position);
        Assert.NotSame(log, copied);
        // The label is copied too, so both journals write "orig"; only the separate lists tell
        // them apart.
        Assert.Equal(["orig:Create", "orig:Enable"], copied);
        host.Step();
        Assert.Equal(["orig:Create", "orig:Enable", "orig:FirstFrame", "orig:Frame", "orig:AfterFrame"], copied);
        // The original has already had its first frame, so it logs just the regular calls.
        Assert.Equal(["orig:Frame", "orig:AfterFrame"], log);
    }

    sealed class Links : Component
    {
        public SceneObject? Face;
        public SceneObject? Outside;
        public Transform? Self;
        public SceneObject[] Parts = [];
        public List<SceneObject> List = new();
        public bool Woken;

        /// <summary>
        /// Woken therefore tells whether OnCreate has run on this very instance.
        /// </summary>
        protected override void OnCreate() => Woken = true;
    }
}
