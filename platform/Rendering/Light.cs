namespace Calmly.Platform;

/// <summary>
/// A directional light shining along its object's forward (+z) axis, like sunlight: it brightens the faces of lit
/// materials that turn towards it. Each camera adds its own ambient light (<see cref="Camera.Ambient"/>).
/// A scene without any light gets a soft light from the upper left behind the viewer.
/// </summary>
public sealed class Light : Component
{
    public Colour Colour = Colour.White;
    public float Intensity = 1f;

    protected override void OnEnable() => Drawables.Add(Game.Drawables.LightList, this);
    protected override void OnDisable() => Game.Drawables.LightList.Remove(this);
}
