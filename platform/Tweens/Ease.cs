namespace Calmly.Platform;

/// <summary>
/// The named ease curves a tween follows: each maps the share of time gone (0 to 1) to the share of the way
/// covered (0 at the start, 1 at the end, possibly beyond in between for Back and Elastic). See <see cref="EaseCurve"/>.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
