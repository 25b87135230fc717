/*
 * Ties each button method to a fixed scene name; f4 and f5 break the numbering by opening
 * "scene2_s" and "scene2_s1".
 */
using Calmly.Platform;

namespace Calmly.App;

/// <summary>Five buttons leading to the tap boards.</summary>
public sealed class MainMenu : Component
{
    public void f1() => Scenes.Load("scene_1");
    public void f2() => Scenes.Load("scene_2");
    public void f3() => Scenes.Load("scene_3");
    public void f4() => Scenes.Load("scene2_s");
    public void f5() => Scenes.Load("scene2_s1");
}
