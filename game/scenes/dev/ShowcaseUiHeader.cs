/*
 * Fills the top corners of the safe area with two lines of text and a row of picture buttons. Each
 * table entry pairs an icon with the name of a ShowcaseUiAdverts method, and the loop turns it
 * into a button bound to that method on the adverts object, which must carry the component.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>The title in the top left corner and a row of round buttons in the top right: adverts to try, and a disabled lock.</summary>
static class ShowcaseUiHeader
{
    const float ButtonSize = 160f, ButtonPitch = 165f;

    public static void Build(SceneBuilder s, SceneObject safe, SceneObject adverts)
    {
        var topLeft = new Vector2(0, 1);
        ShowcaseUiParts.Text(s, "Title", safe, new Vector2(60, -55), new Vector2(480, 100), "Interface", 84, Palette.Ink, TextAlign.Left, bold: true)
            .Pinned(topLeft);
        ShowcaseUiParts.Text(s, "Subtitle", safe, new Vector2(62, -150), new Vector2(480, 50), "what the UI layer draws", 38, Palette.InkSoft, TextAlign.Left)
            .Pinned(topLeft);

        (IconKind Icon, string? Operation)[] buttons =
        [
            (IconKind.Lock, null),
            (IconKind.Replay, nameof(ShowcaseUiAdverts.ShowRewardedVideo)),
            (IconKind.Next, nameof(ShowcaseUiAdverts.ShowInterstitial)),
        ];
        for (int i = 0; i < buttons.Length; i++)
        {
            var (icon, operation) = buttons[i];
            // Counts back from the right edge: three buttons land at -370, -205 and -40, so the
            // last entry is always nearest the corner.
            var at = new Vector2(-40 - (buttons.Length - 1 - i) * ButtonPitch, -30);
            ShowcaseUiParts.Picture(s, $"Button {icon}", safe, at, new Vector2(ButtonSize), RoundButtons.For(icon), configure: image => image.RaycastTarget = true)
                .Pinned(Vector2.One)
                .With<UiButton>(b =>
                {
                    // A null operation, as for the lock, gives a button that is disabled and has
                    // no click binding.
                    b.Interactable = operation != null;
                    if (operation != null) b.OnClick.Add(new Binding(adverts, nameof(ShowcaseUiAdverts), operation));
                });
        }
    }
}
