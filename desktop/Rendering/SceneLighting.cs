using System.Numerics;
using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The directional lights of the scene, gathered once a frame for the mesh program: the way each shines and its
/// colour times its intensity. With no light in the scene, a soft one from the upper left behind the viewer.
/// </summary>
sealed class SceneLighting
{
    public const int MaxLights = 4;

    static readonly Vector3 DefaultDirection = Vector3.Normalize(new Vector3(0.4f, -0.65f, 0.65f));
    static readonly Vector3 DefaultColour = new(0.75f);

    public readonly Vector3[] Directions = new Vector3[MaxLights];
    public readonly Vector3[] Colours = new Vector3[MaxLights];
    public int Count { get; private set; }

    public void Gather(IReadOnlyList<Light> lights)
    {
        Count = 0;
        for (int i = 0; i < lights.Count && Count < MaxLights; i++)
        {
            var light = lights[i];
            var c = light.Colour;
            Directions[Count] = light.Transform.Forward;
            Colours[Count] = new Vector3(c.R, c.G, c.B) * MathF.Max(0f, light.Intensity);
            Count++;
        }
        if (lights.Count > 0) return;
        Directions[0] = DefaultDirection;
        Colours[0] = DefaultColour;
        Count = 1;
    }
}
