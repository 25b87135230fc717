/*
 * Hit areas join and leave this list as they are enabled and disabled, and every pick measures
 * them afresh through the main camera.
 */
using System.Numerics;

namespace Calmly.Platform;

/// <summary>Picks among the enabled <see cref="HitArea"/>s: the nearest one whose screen rectangle holds the point.</summary>
public sealed class HitAreaPicker(Game game) : IPointerPicker
{
    readonly List<HitArea> areas = new();

    /// <summary>World objects: after UI.</summary>
    public int Priority => 100;

    internal void Add(HitArea area)
    {
        // Keeps an area listed once, so a single Remove takes it out.
        if (!areas.Contains(area)) areas.Add(area);
    }

    internal void Remove(HitArea area) => areas.Remove(area);

    public bool TryPick(Vector2 screen, out SceneObject? hit, out float distance)
    {
        hit = null;
        distance = float.PositiveInfinity;
        var camera = game.Cameras.Main;
        if (camera == null) return false;
        foreach (var area in areas)
        {
            if (area.ScreenRect(camera) is not { } rect) continue;
            var depth = area.Distance(camera);
            // The rectangle is a low corner plus a size, edges included: X 10 with Z 5 accepts 10
            // to 15.
            bool inside = screen.X >= rect.X && screen.X <= rect.X + rect.Z && screen.Y >= rect.Y && screen.Y <= rect.Y + rect.W;
            // Depth is that of the area's centre, not of the pressed point; on a tie the area
            // added earlier stays.
            if (inside && depth < distance)
            {
                hit = area.Owner;
                distance = depth;
            }
        }
        return hit != null;
    }
}
