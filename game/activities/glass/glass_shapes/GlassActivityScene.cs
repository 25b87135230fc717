using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassShapes;

/// <summary>
/// "glass activity": a glass jar of one of ten shapes is filled layer by layer with small coloured beads poured
/// from a spoon; the colour buttons and the pour control sit under it, the result screen shows once it is full.
/// </summary>
public sealed class GlassActivityScene : ISceneBuilder
{
    public const string SceneName = "glass activity";

    public string Name => SceneName;

    /// <summary>What the activity brings to a game run: its bead templates, and its jars' walls cut ahead.</summary>
    public static void Register(TemplateLibrary templates)
    {
        BeadTemplates.Register(templates);
        GlassJars.PrepareWalls();
    }

    public void Build(SceneBuilder s)
    {
        // Hundreds of slow beads rest against thick glass: no swept collision needed, and none of its garbage.
        s.Game.Physics2D.ContinuousCollision = false;
        var controller = s.Create("glass_activity");
        var activity = controller.With<glass_activity>().GetComponent<glass_activity>()!;
        var room = GlassRoom.Build(s);
        var jars = GlassJars.Build(s);
        var screen = GlassScreen.Build(s, activity);

        activity.orbiz1 = new SceneObject?[GlassShapeLayers.ColourCount];
        activity.ballSp = new Sprite?[GlassShapeLayers.ColourCount];
        for (int colour = 1; colour <= GlassShapeLayers.ColourCount; colour++)
        {
            activity.orbiz1[colour - 1] = s.Template(BeadTemplates.Name(colour));
            activity.ballSp[colour - 1] = BeadArt.Bead(colour);
        }
        activity.btns = screen.Colours;
        activity.shapes = jars;
        activity.shapesp = new Sprite?[GlassShapeLayers.ShapeCount];
        for (int shape = 1; shape <= GlassShapeLayers.ShapeCount; shape++) activity.shapesp[shape - 1] = JarArt.Picture(shape);
        activity.bgsp = [Backgrounds.Vertical(Palette.Ice, Palette.Blush), Backgrounds.Vertical(Palette.Mist, Palette.Meadow)];
        activity.hint = room.Hint;
        activity.Ui = screen.Ui;
        activity.bg = room.Background;
    }
}
