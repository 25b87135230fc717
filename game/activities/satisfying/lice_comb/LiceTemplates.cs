using Calmly.Platform;

namespace Calmly.Activities.Satisfying.LiceComb;

/// <summary>The clipper's stroke: a wide band of buzz-cut colour, left behind the blade over the long hair.</summary>
public static class LiceTemplates
{
    public const string Cut = "Hair Cut Stroke";

    public static void Register(TemplateLibrary templates) =>
        templates.Register(Cut, s => s.Create(Cut).With<LineRenderer>(l =>
        {
            l.StartColour = l.EndColour = HairArt.ShortHair;
            l.SortingOrder = LiceCombScene.StrokeOrder;
        }));
}
