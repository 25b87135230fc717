namespace Calmly.Activities.Soundboards;

/// <summary>The balloon board of scene "scene_3": a bunch of balloons to pop.</summary>
public sealed class scene_3 : PoppingBoard
{
    protected override string SceneName => "scene_3";
}
