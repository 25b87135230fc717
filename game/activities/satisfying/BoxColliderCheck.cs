using Calmly.Platform;

namespace Calmly.Activities.Satisfying;

/// <summary>
/// A 3D trigger that removes whatever enters it; when the nail piece "NailR1 (7)" goes, the germ picture
/// "NailGerms1" shrinks away with a bounce.
/// </summary>
public sealed class BoxColliderCheck : Component
{
    public const string GermPieceName = "NailR1 (7)", GermsName = "NailGerms1";

    protected override void OnTriggerEnter(Collider other)
    {
        var entering = other.Owner;
        Destroy(entering);
        if (entering.Name == GermPieceName) FindRequired(GermsName).Transform.TweenScale(0f, 1f).SetEase(Ease.InBounce);
        Log.Info(entering.Name);
    }
}
