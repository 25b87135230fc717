namespace Calmly.Platform;

/// <summary>The body links of a world, one per scene object: found by object, walked as a list, dropped without a search.</summary>
internal sealed class LinkTable<TLink> where TLink : class, IBodyLink
{
    readonly Dictionary<SceneObject, TLink> byObject = new(ReferenceEqualityComparer.Instance);

    public List<TLink> List { get; } = new();

    public TLink? Find(SceneObject obj) => byObject.GetValueOrDefault(obj);

    public TLink Add(TLink link)
    {
        link.Index = List.Count;
        byObject.Add(link.Object, link);
        List.Add(link);
        return link;
    }

    public void Remove(TLink link)
    {
        byObject.Remove(link.Object);
        var last = List[^1];
        List[link.Index] = last;
        last.Index = link.Index;
        List.RemoveAt(List.Count - 1);
    }
}
