namespace Calmly.Platform;

/// <summary>What the contact book needs of a collision class: to make one and to say which side sees which collider.</summary>
internal interface ICollisionView<TSelf, TCollider> where TSelf : ICollisionView<TSelf, TCollider>
{
    static abstract TSelf Make();

    void Between(TCollider own, TCollider other);
}
