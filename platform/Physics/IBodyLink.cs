namespace Calmly.Platform;

/// <summary>A world's library body for one scene object, as its <see cref="LinkTable{TLink}"/> keeps it.</summary>
internal interface IBodyLink
{
    SceneObject Object { get; }

    /// <summary>Place in the table's list, for removal without a search.</summary>
    int Index { get; set; }
}
