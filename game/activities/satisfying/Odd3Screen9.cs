using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying;

/// <summary>
/// The toy screen's choice: the chosen toy appears and drops under gravity, the choice bar goes, and the finale
/// buttons slide in five seconds later. Choosing again repeats it all.
/// </summary>
public sealed class Odd3Screen9 : Component
{
    const float ButtonsDelay = 5f;

    public List<Sprite> toyImage = [];
    public SceneObject? Bar;
    public SceneObject? toy;

    public void GlassSelction(int num)
    {
        var picture = Part<SpriteRenderer>(Required(toy));
        picture.Enabled = true;
        picture.Sprite = toyImage[num - 1];
        Part<Rigidbody>(Required(toy)).IsKinematic = false;
        Required(Bar).SetActive(false);
        CompletionFinale.SlideButtonsIn(this, ButtonsDelay);
        Log.Info("click " + num);
    }
}
