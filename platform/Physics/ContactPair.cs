namespace Calmly.Platform;

/// <summary>Two colliders in contact (A has the lower contact number), with what each side is handed for a collision.</summary>
internal sealed class ContactPair<TCollider, TCollision>
    where TCollider : Component where TCollision : class, ICollisionView<TCollision, TCollider>
{
    public TCollider A = null!;
    public TCollider B = null!;
    public bool IsTrigger;
    public long Key;

    /// <summary>The physics step that last found the pair touching.</summary>
    public int Stamp;

    /// <summary>The physics step it was opened in.</summary>
    public int Born;

    /// <summary>How many of the library's touching contacts hold it (see <c>ContactBook.Hold</c>).</summary>
    public int Holds;

    /// <summary>The collision as A's components see it; kept with the pair when it is reused.</summary>
    public TCollision? SeenByA;

    public TCollision? SeenByB;

    /// <summary>The collision as <paramref name="first"/>'s side and as <paramref name="second"/>'s side see it (made on first use).</summary>
    public (TCollision first, TCollision second) Views(TCollider first, TCollider second)
    {
        SeenByA ??= TCollision.Make();
        SeenByB ??= TCollision.Make();
        var (one, two) = first == A ? (SeenByA, SeenByB) : (SeenByB, SeenByA);
        one.Between(first, second);
        two.Between(second, first);
        return (one, two);
    }
}
