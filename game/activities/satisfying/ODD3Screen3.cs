using System.Numerics;
using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying;

/// <summary>
/// Honeycomb: the wax capping is scraped off, the knife cuts the comb twice, the pieces go and a bowl comes in,
/// then three comb pieces are pressed one after another, the honey in the bowl rising with each, and the finale.
/// Every object is found by name at its step.
/// </summary>
public sealed class ODD3Screen3 : Component
{
    const float Slide = 1f, Off = 12f, Out = 10f, Away = -10f, PressDelay = 1f, PressRise = 4f, PressDarken = 5f;

    public void CombLayerComplete()
    {
        Sprite("CombDust").Enabled = false;
        var scraper = FindRequired("ScraperSet");
        Part<DragDrop2D>(Child(scraper, 0)).Enabled = false;
        SlideX("ScraperSet", Off);
        Sprite("CutLine1").Enabled = true;
        Sprite("CutLine2").Enabled = true;
        FindRequired("Knife").Transform.TweenLocalMove(new Vector3(0.87f, 2.7f, 0), Slide);
        Log.Info("Layer Complete");
    }

    public void CuttingFirstLine()
    {
        Sprite("CutLine1").Enabled = false;
        Sprite("Comb1").Enabled = false;
        SlideX("Comb4", 1.9f);
        SlideX("Knife", Out);
        FindRequired("Knife1").Transform.TweenLocalMove(new Vector3(-0.63f, 2.7f, 0), Slide);
    }

    public void CuttingSecondLine()
    {
        Sprite("CutLine2").Enabled = false;
        Sprite("Comb2").Enabled = false;
        SlideX("Comb5", 0.2f);
        SlideX("Knife1", 0f);
        SlideX("Comb1", Away).SetDelay(2f);
        SlideX("Bg", Away).SetDelay(2f);
        SlideX("Bg1", 0f).SetDelay(2f);
        SlideX("Bowl", 0f).SetDelay(3f);
        SlideX("CombS1", 0f).SetDelay(4f);
        Sprite("HintArrow1").TweenFade(1f, 1f);
    }

    public void PressingHoneyComb() => Press("CombP1", "CombS1C", -1.13f, PressedCombBack1);

    public void PressedCombBack1()
    {
        SlideX("CombS1", Out);
        SlideX("CombS2", 0f);
        Sprite("HintArrow1").TweenFade(0f, 0.1f);
        Sprite("HintArrow2").TweenFade(1f, 1f);
    }

    public void PressingHoneyComb2() => Press("CombP2", "CombS2C", -0.7f, PressedCombBack2);

    public void PressedCombBack2()
    {
        SlideX("CombS2", Out);
        SlideX("CombS3", 0f);
        Sprite("HintArrow2").TweenFade(0f, 1f);
        Sprite("HintArrow3").TweenFade(1f, 1f);
    }

    public void PressingHoneyComb3() => Press("CombP3", "CombS3C", -0.45f, PressedCombBack3);

    public void PressedCombBack3()
    {
        SlideX("CombS3", Out);
        CompletionFinale.SlideButtonsIn(this);
        Sprite("HintArrow3").TweenFade(0f, 0.1f);
        CompletionFinale.Celebrate(this);
    }

    // The comb piece oozes and darkens while, after a moment, the honey in the bowl rises to its next level.
    void Press(string drips, string pressed, float level, Action then)
    {
        Part<ParticleEmitter>(FindRequired(drips)).Play();
        Sprite(pressed).TweenFade(1f, PressDarken);
        FindRequired("BHoney").Transform.TweenLocalMoveY(level, PressRise).SetDelay(PressDelay).OnComplete(then);
        Part<AudioSource>(FindRequired("drops")).Play();
    }

    SpriteRenderer Sprite(string name) => Part<SpriteRenderer>(FindRequired(name));

    Tween SlideX(string name, float x) => FindRequired(name).Transform.TweenLocalMoveX(x, Slide);
}
