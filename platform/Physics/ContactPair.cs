namespace Calmly.Platform;

/// <summary>Two colliders in contact (A has the lower contact number), with what each side is handed for a collision.</summary>
internal sealed class ContactPair<TCollider, TCollision> where TCollider : Component where TCollision : class
{
    public TCollider A = null!;
    public TCollider B = null!;
    public bool IsTrigger;
    public long Key;

    /// <summary>The physics step that last found the pair touching.</summary>
    public int Stamp;

    /// <summary>The collision as A's components see it; kept with the pair when it is reused.</summary>
    public TCollision? SeenByA;

    public TCollision? SeenByB;
}
