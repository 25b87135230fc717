using Calmly.Platform;

namespace Calmly.Activities.Satisfying.BreadShave;

/// <summary>The tools' strokes: the machine leaves the paler inner crust behind it, the razor the soft crumb.</summary>
public static class BreadTemplates
{
    public const string MachineStroke = "Bread Machine Stroke", RazorStroke = "Bread Razor Stroke";

    public static void Register(TemplateLibrary templates)
    {
        Stroke(templates, MachineStroke, BreadArt.InnerCrust, BreadShaveScene.MachineStrokeOrder);
        Stroke(templates, RazorStroke, BreadArt.Crumb, BreadShaveScene.RazorStrokeOrder);
    }

    static void Stroke(TemplateLibrary templates, string name, Colour colour, int order) =>
        templates.Register(name, s => s.Create(name).With<LineRenderer>(l =>
        {
            l.StartColour = l.EndColour = colour;
            l.SortingOrder = order;
        }));
}
