using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying;

/// <summary>Counts the paint hits; the seventh runs the completion finale, later ones are only logged.</summary>
public sealed class ODD2Screen8 : Component
{
    const int HitsToFinish = 7;

    public int count;

    public void HitAfterPaint()
    {
        count++;
        Log.Info("hit Count " + count);
        if (count == HitsToFinish) CompletionFinale.Run(this);
    }
}
