namespace Calmly.Platform;

/// <summary>A collider as the contact book sees it: a number that orders the two sides of a pair.</summary>
internal interface IContactParty
{
    /// <summary>Given afresh each time the collider joins a world, so that a copy never shares its original's pairs.</summary>
    int ContactId { get; }
}
