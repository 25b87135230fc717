using Calmly.Platform;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>
/// The spray's feel: the brush paints in the can's colour (the one the level's colour picked), and a mist streams
/// from the nozzle while the finger is down.
/// </summary>
sealed class SprayPaint : Component
{
    public PaintBrush? Brush;
    public Material? CanPaint;
    public ParticleEmitter? Mist;

    protected override void OnFrame()
    {
        Required(Brush).Colour = Required(CanPaint).Colour;
        var mist = Required(Mist);
        if (Input.PointerHeld && !mist.IsEmitting) mist.Play();
        else if (!Input.PointerHeld && mist.IsEmitting) mist.Stop();
    }
}
