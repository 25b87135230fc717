namespace Calmly.Activities.Soundboards;

/// <summary>The balloon board of scene "scene_4": balloons rising past, to pop on their way.</summary>
public sealed class scene_4 : PoppingBoard
{
    protected override string SceneName => "scene_4";
}
