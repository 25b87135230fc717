using System.Numerics;

namespace Calmly.Toolkit;

/// <summary>
/// A vertical slider that only ever goes down, 0.05 a drag step while the finger is above it (so it keeps sliding
/// while the finger rests there), and completes at y ≤ −2.5.
/// </summary>
public sealed class OneSideDrag : DownSlider
{
    protected override void StepDown(float t) => Transform.Position = new Vector3(startPos.X, curpos, 0);
}
