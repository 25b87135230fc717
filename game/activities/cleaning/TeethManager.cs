using Calmly.Platform;

namespace Calmly.Activities.Cleaning;

/// <summary>
/// Makes five draws of a dirty tooth (a draw equal to the one before is skipped), shows the drawn teeth's dirt and sets
/// the remover's target to the dirt counted less five. A tooth drawn again later counts again, so the target is held
/// to the dirt pieces really showing: otherwise two such repeats would leave a cleaning that can never be won.
/// </summary>
public sealed class TeethManager : Component
{
    public const int Draws = 5, Spare = 5;

    public SceneObject[] Allteeths = [];
    public DustRemover? remover;
    public int i;
    public int rn_rpt;
    public int valueCount;

    protected override void OnFirstFrame()
    {
        RandomSelectTeatch();
        int showing = 0;
        foreach (var tooth in Allteeths)
            if (tooth.ActiveSelf) showing += tooth.Children.Count;
        Required(remover).numberOfCount = Math.Clamp(valueCount - Spare, 1, Math.Max(1, showing));
    }

    public void RandomSelectTeatch()
    {
        if (Allteeths.Length == 0) throw new MissingObjectException("Allteeths holds no tooth");
        for (; i < Draws; i++)
        {
            int r = Random.Range(0, Allteeths.Length);
            if (r == rn_rpt) continue;
            var tooth = Required(Allteeths[r]);
            tooth.SetActive(true);
            valueCount += tooth.Children.Count;
            rn_rpt = r;
        }
        Log.Info($"{i} : {rn_rpt} : {valueCount}");
    }
}
