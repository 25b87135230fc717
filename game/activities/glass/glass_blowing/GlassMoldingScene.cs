using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>
/// "GlassMolding": a glassblower blows a glowing bulb into its mould while the player holds the blow button; a good
/// blow is cooled with a dragged air machine and shown off with one to three stars, an over-blown one bursts.
/// </summary>
public sealed class GlassMoldingScene : ISceneBuilder
{
    public const string SceneName = "GlassMolding";

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        // The controller stands at the height of the knife's rail, which the cooling sends the knife along.
        var level = s.Create("GlassBlower").At(0f, -2.48f, -1.67f);
        var blower = level.With<GlassBlower>().GetComponent<GlassBlower>()!;
        var room = GlassWorkshop.Build(s);
        var pieces = GlassPieces.Build(s);
        var face = GlassBlowerFace.Build(s);
        var tools = AirTools.Build(s, level, room.Steam, pieces.Cooled);
        var screen = GlassScreen.Build(s, blower);
        var card = screen.Card;

        blower.Face = face;
        blower.Complete = card.Complete;
        blower.Failed = card.Failed;
        (blower.Star1, blower.Star2, blower.Star3) = (card.Stars[0], card.Stars[1], card.Stars[2]);
        blower.AfterComp = card.AfterComp;
        blower.Percentage = card.Percentage;
        blower.HomeAtComp = card.HomeAtComp;
        blower.NextAtComp = card.NextAtComp;
        blower.ReplayAtcomp = card.ReplayAtcomp;
        blower.HomeAtFail = card.HomeAtFail;
        blower.ReplayAtFail = card.ReplayAtFail;
        blower.ShortBarFil = screen.ShortBarFil;
        blower.LargeBar = screen.LargeBar;
        blower.LevelAtMain = screen.LevelAtMain;
        blower.LevelAtComp = card.LevelAtComp;
        blower.BarPercentage = screen.BarPercentage;
        blower.counterback = screen.Countdown;
        blower.MainCam = room.Camera;
        blower.Knife = tools.Knife;
        blower.pip = pieces.Pipe;
        blower.Celebrate = room.Celebrate;
        blower.MainStand = pieces.Stands;
        blower.MainMoulds = pieces.Moulds;
        blower.MainHints = pieces.Hints;
        blower.AirMac = tools.Mac;
        blower.AirSound = room.AirSound;
        blower.FireSound = room.FireSound;
        blower.CompleteSound = room.CompleteSound;
        blower.shrtbr = screen.ShortBarFrame;
        blower.pointli8 = room.WarmLight;
        blower.Objects = pieces.Bulbs;
        blower.Moulds = pieces.MouldsOf;
        blower.Hints = pieces.HintsOf;
        blower.Stands = pieces.StandsOf;
        blower.Pipes = pieces.PipesOf;
        blower.BreakParts = pieces.BreakParts;
        blower.FireWorks = pieces.FireWorks;
        blower.obj2 = pieces.Cooled;
        blower.Blast = pieces.Blast;
        blower.Cool = pieces.Cool;
    }
}
