using System.Numerics;

namespace Calmly.Toolkit;

/// <summary>A vertical slider on the line x = startPos.x that follows the finger's height and completes at y ≤ −2.5.</summary>
public sealed class OneSideDragX : DownSlider
{
    protected override void Follow(float t) => Transform.Position = new Vector3(startPos.X, t, 0);
}
