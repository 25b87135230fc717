using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying;

/// <summary>
/// Cutting hair, then tapping lice: once the clipper has cut the hair it slides away and the five lice become
/// buttons; every tap on one counts (a second tap on a louse already gone too), and the fifth runs the finale.
/// </summary>
public sealed class ODD3Screen6 : Component
{
    const int LiceToFinish = 5;
    const float SlideSeconds = 1f, OffX = 12f;

    public int Count;

    public void AfterHairCutting()
    {
        Part<SpriteRenderer>(FindRequired("Hair")).Enabled = false;
        Part<SpriteRenderer>(FindRequired("TextToKill")).Enabled = true;
        var clipper = FindRequired("MMechine");
        Part<DragDrop2D>(Child(clipper, 0)).Enabled = false;
        clipper.Transform.TweenLocalMoveX(OffX, SlideSeconds).OnComplete(LiceActivated);
    }

    public void LiceActivated()
    {
        for (int i = 1; i <= LiceToFinish; i++) Part<cs2dButton>(FindRequired(Louse(i))).Enabled = true;
        Part<SpriteRenderer>(FindRequired("TextToKill")).TweenFade(0f, 1f).SetDelay(2f);
    }

    public void Antilise(int num)
    {
        var louse = FindRequired(Louse(num));
        Part<SpriteRenderer>(louse).Enabled = false;
        Game.Tweens.Pause(louse);
        Child(louse, 0).Transform.TweenScale(1.5f, 0.5f);
        Part<AudioSource>(FindRequired("LiceHit")).Play();
        Count++;
        if (Count == LiceToFinish) CompletionFinale.Run(this);
    }

    static string Louse(int i) => "Lice (" + i + ")";
}
