using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// One row for every ease curve, in two columns: the curve's name and a dot sliding along a groove and back with
/// that ease, for ever. Dots of one family (Sine, Quad, …) share a colour.
/// </summary>
static class ShowcaseMotionEases
{
    const float TopRowY = 0.45f, RowStep = 0.4f, NameSize = 0.24f;
    const float NameToGroove = 2.15f, GrooveLength = 1.9f, DotScale = 0.19f, Seconds = 1.6f;
    static readonly float[] ColumnLeft = [-5.0f, 0.4f];

    public static void Build(SceneBuilder scene)
    {
        ShowcaseParts.Caption(scene, "Every ease", 0, TopRowY + 0.55f);
        var eases = Enum.GetValues<Ease>();
        int perColumn = (eases.Length + 1) / 2;
        for (int i = 0; i < eases.Length; i++)
            Row(scene, eases[i], ColumnLeft[i / perColumn], TopRowY - i % perColumn * RowStep);
    }

    static void Row(SceneBuilder scene, Ease ease, float left, float y)
    {
        string name = ease.ToString();
        ShowcaseParts.Label(scene, "Ease " + name, name, left, y, NameSize, Palette.Ink, TextAlign.Left);
        float start = left + NameToGroove;
        ShowcaseParts.Picture(scene, "Groove " + name, Panels.Card(GrooveLength, 0.08f, Palette.InkSoft.Lighter(0.45f)),
            start + GrooveLength / 2f, y);
        var colour = Palette.Toys[Family(ease) % Palette.Toys.Count];
        ShowcaseParts.Picture(scene, "Dot " + name, Shapes.Disc, start, y, DotScale, r => { r.Colour = colour; r.SortingOrder = 2; })
            .With<TweenAnimation>(t =>
            {
                t.Kind = TweenAnimationKind.LocalMove;
                t.EndValue = new Vector3(GrooveLength, 0f, 0f);
                t.Relative = true;
                t.Duration = Seconds;
                t.Ease = ease;
                t.Loops = -1;
                t.LoopType = LoopType.Yoyo;
            });
    }

    // Linear stands alone; after it the curves come in threes (In, Out, InOut) of one family each.
    static int Family(Ease ease) => ease == Ease.Linear ? 0 : ((int)ease + 2) / 3;
}
