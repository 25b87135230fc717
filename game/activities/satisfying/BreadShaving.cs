using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying;

/// <summary>
/// The bread-shaving script both bread screens follow: the machine takes the crust off "BreadBig" and slides away,
/// the razor comes in to shave "BreadSmall" (which is then drawn outside sprite masks, in front of the machine's
/// strokes), and when the razor has slid away too the completion finale runs. The screens differ in what they switch
/// between the two tools and in whether the machine's drawer is switched off.
/// </summary>
public abstract class BreadShaving : Component
{
    const float SlideSeconds = 1f, OffX = 12f, RazorInX = 0f;
    const int ShavedOrder = 7;

    protected void MachineDone(bool disableDrawer, Action then)
    {
        Part<SpriteRenderer>(FindRequired("BreadBig")).Enabled = false;
        var machine = FindRequired("MMechine");
        if (disableDrawer) Part<DragDrop2D>(Child(machine, 0)).Enabled = false;
        machine.Transform.TweenLocalMoveX(OffX, SlideSeconds).OnComplete(then);
    }

    /// <summary>After the tools have been swapped: the razor slides in and the small loaf comes to the front.</summary>
    protected void BringRazor()
    {
        FindRequired("Razer").Transform.TweenLocalMoveX(RazorInX, SlideSeconds);
        var bread = Part<SpriteRenderer>(FindRequired("BreadSmall"));
        bread.MaskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
        bread.SortingOrder = ShavedOrder;
    }

    protected void RazorDone(Action then)
    {
        Part<SpriteRenderer>(FindRequired("BreadSmall")).Enabled = false;
        var razor = FindRequired("MRazer");
        Part<DragDrop2D>(Child(razor, 0)).Enabled = false;
        razor.Transform.TweenLocalMoveX(OffX, SlideSeconds).OnComplete(then);
    }

    protected void Finish() => CompletionFinale.Run(this);
}
