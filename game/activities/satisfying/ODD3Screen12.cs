using System.Numerics;
using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying;

/// <summary>
/// The magnet screen's choice: the chosen magnet and its glow take their pictures, the magnet slides onto the
/// board for the player to drag, and the finale buttons slide in seven seconds later. Choosing again repeats it all.
/// </summary>
public sealed class ODD3Screen12 : Component
{
    static readonly Vector3 MagnetAt = new(1.7f, 3.3f, 0);
    const float ButtonsDelay = 7f;

    public List<Sprite> MagnetImage = [];
    public List<Sprite> BallImage = [];

    public void MagnetSelect(int num)
    {
        Part<SpriteRenderer>(FindRequired(ColliderCheck.GlowName)).Sprite = BallImage[num - 1];
        var magnet = FindRequired(ColliderCheck.MagnetName);
        Part<SpriteRenderer>(magnet).Sprite = MagnetImage[num - 1];
        magnet.Transform.TweenLocalMove(MagnetAt, 1f);
        CompletionFinale.SlideButtonsIn(this, ButtonsDelay);
    }
}
