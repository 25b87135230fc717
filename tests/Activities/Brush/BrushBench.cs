using System.Numerics;
using Calmly.Activities.Brush;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Tests.Activities.Brush;

/// <summary>
/// A brush-making scene in a headless host, played as a player does: wait for the camera to glide in, then sweep
/// the finger over the holes of the brush on the mat.
/// </summary>
sealed class BrushBench(HeadlessHost host, string levelObject) : ActivityFixture(host)
{
    public const string Workshop = "BrushMaking1", Single = "BrushMaking";

    /// <summary>Opens "BrushMaking1"; a brush index given is stored as a previous play left it.</summary>
    public static BrushBench OpenWorkshop(int? brush = null) =>
        new(Open(Workshop, prefs => { if (brush is { } b) prefs.SetInt("Brush", b); }), Workshop);

    public static BrushBench OpenSingle() => new(Open(Single), Single);

    public BrushMakingBase Activity => Host.Find(levelObject)!.GetComponent<BrushMakingBase>()!;

    /// <summary>The brush model shown now.</summary>
    public SceneObject Brush => Activity.brushes.Single(b => b.ActiveSelf);

    public List<SceneObject> Holes => Brush.Children.Where(c => c.Tag == "sp").ToList();

    public List<SceneObject> EmptyHoles => Holes.Where(h => h.GetComponent<MeshCollider>()!.Enabled).ToList();

    public static bool Filled(SceneObject hole) => hole.Components.OfType<MeshRendererBase>().Single().Enabled;

    public int Vibrations => Host.Game.Haptics.Pulses.Count(p => p is { Kind: HapticKind.Vibration, Milliseconds: 20 });

    /// <summary>Waits for the camera to glide in over the brush.</summary>
    public BrushBench Settled()
    {
        Host.StepSeconds(1.2);
        return this;
    }

    public Vector2 ScreenOf(SceneObject hole) => ScreenOf(hole.Transform.Position);

    /// <summary>Presses on the mat beside the head, sweeps over each of <paramref name="holes"/> a frame at a time and lifts the finger.</summary>
    public void Sweep(IEnumerable<SceneObject> holes)
    {
        Host.Press(new Vector2(5, 5));
        Host.Step();
        foreach (var hole in holes.ToList())
        {
            Host.MovePointer(ScreenOf(hole));
            Host.Step();
        }
        Host.Release();
        Host.MovePointer(new Vector2(5, 5));
        Host.Step();
    }

    public void FillAllBut(int left) => Sweep(EmptyHoles.Skip(left));

    public bool Spinning => Brush.GetComponent<rotate_object>()!.Enabled;
}
