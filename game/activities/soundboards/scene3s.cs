namespace Calmly.Activities.Soundboards;

/// <summary>The picture board of scene "scene2_s": its background is the sprite "bg".</summary>
public sealed class scene3s : BackdropBoard
{
    protected override string BackgroundName => "bg";
    protected override string SceneName => "scene2_s";
}
