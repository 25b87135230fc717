using Calmly.Platform;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// "LuguageBag": a charm machine on a shelf above a cream tote. Holding a finger down runs the machine and grows a
/// charm on its turntable; when it is done it rises, the machine slides away, the camera goes down to the bag and the
/// charm is sewn on it. Next brings the following charm of the series.
/// </summary>
public sealed class LuguageBagScene : ISceneBuilder
{
    public const string SceneName = "LuguageBag";

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        var managerObject = s.Create("LauguageBagManager");
        var manager = managerObject.With<LauguageBagManager>().GetComponent<LauguageBagManager>()!;
        var materials = BagCharmMaterials.Series();

        var room = BagRoom.Build(s);
        var screen = BagScreen.Build(s, manager);
        var bag = BagParts.Build(s, screen.Banner, room.Confetti);
        var machine = MachineParts.Build(s);
        var charms = CharmParts.Build(s, managerObject, machine.Almost);
        machine.Run.Charms = charms;
        machine.Sprinkler.Charms = charms;

        manager.LauguageBag = bag;
        manager.machine = machine.Machine;
        manager.DecorationObject = charms;
        manager.bagMaterials = materials;
        manager.camera = room.Camera;
        manager.btnNext = screen.Next;
        manager.txtHint = screen.Hint;
    }
}
