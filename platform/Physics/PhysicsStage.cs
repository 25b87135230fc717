namespace Calmly.Platform;

/// <summary>
/// The worlds' part of each physics step: both worlds step, then both report their contacts, so that every
/// callback sees the placements of this step. A failing step is logged and the game goes on.
/// </summary>
internal sealed class PhysicsStage(PhysicsWorld2D flat, PhysicsWorld3D solid, Logger log)
{
    public void Step()
    {
        try { flat.Step(GameTime.PhysicsStep); }
        catch (Exception e) { log.Error($"2D physics step: {e.GetType().Name}: {e.Message}"); }
        try { solid.Step(GameTime.PhysicsStep); }
        catch (Exception e) { log.Error($"3D physics step: {e.GetType().Name}: {e.Message}"); }
        flat.Report();
        solid.Report();
    }
}
