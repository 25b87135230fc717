using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>
/// Keeps the goods and obstacles beyond what the camera can see put away, and sets each out as the runner comes
/// within sight of it: the far end of the aisle is never in view, and every drawn triangle costs. The rows' children
/// stand in order along the aisle, so each row needs only the index of its first one still put away. The rows are
/// listed once at the start, as goods swept into the cart leave them.
/// </summary>
public sealed class AisleHorizon : Component
{
    /// <summary>
    /// How far past the camera things are set out. The camera's view ends 24 units ahead at the counters' height
    /// (its top edge looks 8.5° below level from 4.4 units up), so the goods and obstacles appear out of sight.
    /// </summary>
    public float Sight = 25f;

    public SceneObject? Camera;
    public SceneObject[] Rows = [];

    SceneObject[][] rows = [];
    int[] nextAway = [];

    protected override void OnFirstFrame()
    {
        rows = Rows.Select(r => r.Children.ToArray()).ToArray();
        nextAway = new int[rows.Length];
        float horizon = Horizon();
        for (int r = 0; r < rows.Length; r++)
        {
            var row = rows[r];
            int i = 0;
            while (i < row.Length && row[i].Transform.Position.Z < horizon) i++;
            nextAway[r] = i;
            for (int j = i; j < row.Length; j++) row[j].SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        float horizon = Horizon();
        for (int r = 0; r < rows.Length; r++)
        {
            var row = rows[r];
            while (nextAway[r] < row.Length && row[nextAway[r]].Transform.Position.Z < horizon) row[nextAway[r]++].SetActive(true);
        }
    }

    float Horizon() => (Camera ?? Owner).Transform.Position.Z + Sight;
}
