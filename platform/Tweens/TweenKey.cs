namespace Calmly.Platform;

/// <summary>Picks the tweens a bulk operation of the service applies to: those of one object, or of one id.</summary>
internal readonly struct TweenKey
{
    readonly SceneObject? obj;
    readonly string? id;
    readonly int intId;
    readonly bool byInt;

    TweenKey(SceneObject? obj, string? id, int intId, bool byInt) => (this.obj, this.id, this.intId, this.byInt) = (obj, id, intId, byInt);

    internal static TweenKey Of(SceneObject obj) => new(obj, null, 0, false);
    internal static TweenKey Of(string id) => new(null, id, 0, false);
    internal static TweenKey Of(int id) => new(null, null, id, true);

    internal bool Matches(PooledTween t) =>
        obj != null ? t.Object == obj : byInt ? t.HasIntId && t.IntId == intId : id != null && t.StringId == id;
}
