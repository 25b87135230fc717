namespace Calmly.Activities.Soundboards;

/// <summary>The picture board of scene "scene2_s1": its background is the sprite "bg(1)".</summary>
public sealed class scene2s1 : BackdropBoard
{
    protected override string BackgroundName => "bg(1)";
    protected override string SceneName => "scene2_s1";
}
