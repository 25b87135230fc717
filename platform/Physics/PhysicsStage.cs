namespace Calmly.Platform;

/// <summary>
/// The worlds' part of each physics step: both worlds step, then both report their contacts, so that every
/// callback sees the placements of this step. A part that fails is logged and the game goes on.
/// </summary>
internal sealed class PhysicsStage
{
    readonly (Action run, string name)[] parts;
    readonly Guard guard;

    public PhysicsStage(PhysicsWorld2D flat, PhysicsWorld3D solid, Guard guard)
    {
        this.guard = guard;
        parts =
        [
            (() => flat.Step(GameTime.PhysicsStep), "2D physics step"),
            (() => solid.Step(GameTime.PhysicsStep), "3D physics step"),
            (flat.Report, "2D contact calls"),
            (solid.Report, "3D contact calls"),
        ];
    }

    public void Step()
    {
        foreach (var (run, name) in parts)
        {
            try { run(); }
            catch (Exception e) { guard.Report(null, name, e); }
        }
    }
}
