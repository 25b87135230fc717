using Calmly.Platform;

namespace Calmly.Activities.Satisfying.Honeycomb;

/// <summary>The scraper's stroke: a band of bare honey-filled comb where the wax has come off.</summary>
public static class HoneyTemplates
{
    public const string Scrape = "Comb Scrape Stroke";

    public static void Register(TemplateLibrary templates) =>
        templates.Register(Scrape, s => s.Create(Scrape).With<LineRenderer>(l =>
        {
            l.StartColour = l.EndColour = CombArt.Honey;
            l.SortingOrder = HoneycombScene.StrokeOrder;
        }));
}
