using Calmly.Platform;

namespace Calmly.App;

/// <summary>The loading overlay's fade: the images at "Panel/LoadingImg" and "Panel/LoadingImg/Image" together.</summary>
public sealed class FadeScreen : Component
{
    public void FadeInLoadingScreen(float time) => Fade(1f, time);
    public void FadeOutLoadingScreen(float time) => Fade(0f, time);

    void Fade(float alpha, float time)
    {
        Owner.FindChild("Panel/LoadingImg")!.GetComponent<UiImage>()!.TweenFade(alpha, time);
        Owner.FindChild("Panel/LoadingImg/Image")!.GetComponent<UiImage>()!.TweenFade(alpha, time);
    }
}
