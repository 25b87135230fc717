using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Glass.GlassShapes;

/// <summary>
/// The controls under the jar (the five colour buttons and the round pour control) and the result screen "Ui"
/// with the finished jar, its filling bar and Next; Home comes last, so it stays on top of the result screen.
/// </summary>
static class GlassScreen
{
    const float ButtonY = 130f, ButtonSize = 150f, ButtonGap = 165f, PourSize = 210f, PourX = 420f;

    public sealed record Parts(UiButton[] Colours, SceneObject Ui);

    public static Parts Build(SceneBuilder s, glass_activity activity)
    {
        var canvas = s.Canvas();
        var bottom = new Vector2(0.5f, 0f);
        var colours = new UiButton[GlassShapeLayers.ColourCount];
        for (int i = 0; i < colours.Length; i++)
        {
            int colour = i + 1;
            var at = new Vector2(-440f + i * ButtonGap, ButtonY);
            var ring = s.Image("Ring " + colour, canvas, at, new Vector2(ButtonSize * 1.15f, ButtonSize * 1.15f), BeadArt.Ring).Anchored(bottom).Inactive();
            var button = s.Button("Colour " + colour, canvas, at, new Vector2(ButtonSize, ButtonSize), BeadArt.Button(colour),
                    Bind(activity, nameof(glass_activity.selectColor), colour))
                .Anchored(bottom)
                .With<ColourButtonGlow>(g => { g.Colour = colour; g.Ring = ring; });
            colours[i] = button.GetComponent<UiButton>()!;
        }

        s.Rect("Pour", canvas, new Vector2(PourX, ButtonY + 20f), new Vector2(PourSize, PourSize)).Anchored(bottom)
            .With<UiImage>(i => i.Sprite = BeadArt.PourButton)
            .With<UiButton>(b =>
            {
                b.OnPressBindings.Add(Bind(activity, nameof(glass_activity.play_part)));
                b.OnReleaseBindings.Add(Bind(activity, nameof(glass_activity.stop_part)));
            });

        var ui = GlassResult.Build(s, canvas);
        s.HomeButton(canvas);
        return new Parts(colours, ui);
    }

    static Binding Bind(glass_activity activity, string operation, int? argument = null) =>
        argument is { } value ? new(activity.Owner, nameof(glass_activity), operation, value) : new(activity.Owner, nameof(glass_activity), operation);
}
