using System.Buffers;
using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// The live objects of the game: the active scene's and those that survive scene loads.
/// Creates, finds, instantiates, re-parents and destroys them.
/// </summary>
public sealed class ObjectRegistry
{
    readonly Game game;
    readonly List<SceneObject> pendingDestroy = new();
    readonly List<Component> pendingComponentDestroy = new();
    readonly List<(SceneObject obj, double at)> delayedDestroy = new();

    internal ObjectRegistry(Game game)
    {
        this.game = game;
        Survivors = new Scene("Survivors", -1, isSurvivorScene: true);
        ActiveScene = new Scene("", -1);
    }

    public Scene ActiveScene { get; internal set; }

    /// <summary>Objects that survive scene loads.</summary>
    public Scene Survivors { get; }

    /// <summary>Makes a live object in the active scene (or under a parent) and wakes it.</summary>
    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(game, name, live: true);
        AttachLive(obj, parent);
        game.Lifecycle.Awaken(obj);
        return obj;
    }

    /// <summary>Makes an object that belongs to no scene yet (templates, objects being built).</summary>
    internal SceneObject CreateDetached(string name, SceneObject? parent, bool live)
    {
        var obj = new SceneObject(game, name, live);
        if (parent != null) { parent.AttachChild(obj); obj.Scene = parent.Scene; }
        else if (live) { ActiveScene.RootList.Add(obj); obj.Scene = ActiveScene; }
        obj.ActiveInHierarchy = obj.ActiveSelf && obj.ParentActiveInHierarchy;
        return obj;
    }

    void AttachLive(SceneObject obj, SceneObject? parent)
    {
        if (parent != null)
        {
            parent.AttachChild(obj);
            SetScene(obj, parent.Scene);
        }
        else
        {
            ActiveScene.RootList.Add(obj);
            SetScene(obj, ActiveScene);
        }
    }

    static void SetScene(SceneObject obj, Scene? scene)
    {
        obj.Scene = scene;
        foreach (var child in obj.ChildList) SetScene(child, scene);
    }

    /// <summary>Every root object that is live now: survivors first, then the active scene's.</summary>
    public IEnumerable<SceneObject> Roots
    {
        get
        {
            foreach (var r in Survivors.RootList) yield return r;
            foreach (var r in ActiveScene.RootList) yield return r;
        }
    }

    /// <summary>Every live object, depth first, active or not.</summary>
    public IEnumerable<SceneObject> All
    {
        get
        {
            foreach (var root in Roots)
                foreach (var o in Walk(root)) yield return o;
        }
    }

    /// <summary>How many live objects there are, counted without allocating.</summary>
    public int Count => CountUnder(Survivors.RootList) + CountUnder(ActiveScene.RootList);

    static int CountUnder(List<SceneObject> objects)
    {
        int count = 0;
        foreach (var obj in objects)
            if (!obj.IsDestroyed) count += 1 + CountUnder(obj.ChildList);
        return count;
    }

    static IEnumerable<SceneObject> Walk(SceneObject obj)
    {
        if (obj.IsDestroyed) yield break;
        yield return obj;
        for (int i = 0; i < obj.ChildList.Count; i++)
            foreach (var o in Walk(obj.ChildList[i])) yield return o;
    }

    /// <summary>The first active object with this name, or with this path ("Panel/LoadingImg"; a leading '/' anchors at a root).</summary>
    public SceneObject? Find(string nameOrPath)
    {
        if (string.IsNullOrEmpty(nameOrPath)) return null;
        if (nameOrPath.Contains('/')) return FindByPath(nameOrPath);
        // The two root lists walked by hand, not through Roots, so that a find every frame allocates nothing.
        return FindActive(Survivors.RootList, nameOrPath) ?? FindActive(ActiveScene.RootList, nameOrPath);
    }

    static SceneObject? FindActive(List<SceneObject> roots, string name)
    {
        for (int i = 0; i < roots.Count; i++)
            if (FindActive(roots[i], name) is { } found) return found;
        return null;
    }

    static SceneObject? FindActive(SceneObject obj, string name)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed) return null;
        if (obj.Name == name) return obj;
        foreach (var child in obj.ChildList)
        {
            var found = FindActive(child, name);
            if (found != null) return found;
        }
        return null;
    }

    SceneObject? FindByPath(string path)
    {
        bool anchored = path.StartsWith('/');
        var parts = path.Trim('/').Split('/');
        foreach (var obj in All)
        {
            if (!obj.ActiveInHierarchy || obj.Name != parts[^1]) continue;
            SceneObject? cursor = obj;
            bool match = true;
            for (int i = parts.Length - 2; i >= 0 && match; i--)
            {
                cursor = cursor!.Parent;
                match = cursor != null && cursor.Name == parts[i];
            }
            if (match && (!anchored || cursor!.Parent == null)) return obj;
        }
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var obj in All)
            if (obj.ActiveInHierarchy && obj.Tag == tag) return obj;
        return null;
    }

    public List<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var obj in All)
            if (obj.ActiveInHierarchy && obj.Tag == tag) list.Add(obj);
        return list;
    }

    /// <summary>The first component of this type on an active object.</summary>
    public T? FindComponent<T>() where T : class
    {
        foreach (var obj in All)
        {
            if (!obj.ActiveInHierarchy) continue;
            var c = obj.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var obj in All)
        {
            if (!includeInactive && !obj.ActiveInHierarchy) continue;
            foreach (var c in obj.ComponentList)
                if (c is T t && !c.IsDestroyed) list.Add(t);
        }
        return list;
    }

    /// <summary>Copies a template or a live object into the scene (under <paramref name="parent"/> if given) and wakes the copy.</summary>
    public SceneObject Instantiate(SceneObject original, SceneObject? parent = null)
    {
        if (original.IsDestroyed) throw new MissingObjectException($"cannot instantiate destroyed \"{original.Name}\"");
        var copy = Cloner.Clone(game, original);
        copy.Name = original.Name + "(Clone)";
        // Under a parent, the copy's placement is taken as local to it.
        AttachLive(copy, parent);
        copy.Transform.MarkDirty();
        MakeLive(copy);
        game.Lifecycle.Awaken(copy);
        return copy;
    }

    public SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Cloner.Clone(game, original);
        copy.Name = original.Name + "(Clone)";
        AttachLive(copy, parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        MakeLive(copy);
        game.Lifecycle.Awaken(copy);
        return copy;
    }

    static void MakeLive(SceneObject obj)
    {
        obj.IsLive = true;
        foreach (var child in obj.ChildList) MakeLive(child);
    }

    /// <summary>Moves an object under a new parent (or to the root), keeping its world placement if asked.</summary>
    internal void Reparent(SceneObject obj, SceneObject? newParent, bool keepWorld)
    {
        if (obj.Parent == newParent) return;
        for (var p = newParent; p != null; p = p.Parent)
            if (p == obj) throw new InvalidOperationException($"\"{obj.Name}\" cannot become a child of its own descendant");

        var position = obj.Transform.Position;
        var rotation = obj.Transform.Rotation;
        var scale = obj.Transform.LossyScale;

        if (obj.Parent == null) obj.Scene?.RootList.Remove(obj);
        else obj.DetachFromParent();

        if (newParent != null)
        {
            newParent.AttachChild(obj);
            if (obj.IsLive) SetScene(obj, newParent.Scene);
        }
        else if (obj.IsLive)
        {
            var scene = obj.Scene ?? ActiveScene;
            scene.RootList.Add(obj);
        }
        obj.Transform.MarkDirty();

        if (keepWorld)
        {
            obj.Transform.Position = position;
            obj.Transform.Rotation = rotation;
            var parentScale = newParent?.Transform.LossyScale ?? Vector3.One;
            obj.Transform.LocalScale = new Vector3(
                SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
        }
        game.Lifecycle.RefreshActivation(obj);
    }

    static float SafeDivide(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    /// <summary>Marks an object's whole tree (from its root) to survive scene loads.</summary>
    public void KeepAcrossLoads(SceneObject obj)
    {
        var root = obj.Root;
        if (!root.IsLive || root.Scene == Survivors) return;
        root.Scene?.RootList.Remove(root);
        Survivors.RootList.Add(root);
        SetScene(root, Survivors);
    }

    public void Destroy(SceneObject obj, float delaySeconds = 0f)
    {
        if (obj.IsDestroyed || !obj.IsLive) return;
        if (delaySeconds > 0f) { delayedDestroy.Add((obj, game.Time.Elapsed + delaySeconds)); return; }
        if (obj.PendingDestroy) return;
        obj.PendingDestroy = true;
        pendingDestroy.Add(obj);
    }

    public void Destroy(Component c)
    {
        if (c.IsDestroyed || c.PendingDestroy) return;
        c.PendingDestroy = true;
        pendingComponentDestroy.Add(c);
    }

    /// <summary>End of frame: carries out the destroys asked for this frame (and delayed ones that are due).</summary>
    internal void FlushDestroys()
    {
        for (int i = delayedDestroy.Count - 1; i >= 0; i--)
        {
            if (delayedDestroy[i].at > game.Time.Elapsed + 1e-9) continue;
            Destroy(delayedDestroy[i].obj);
            delayedDestroy.RemoveAt(i);
        }
        // Destroy calls made by OnDestroy land in the same flush.
        for (int i = 0; i < pendingComponentDestroy.Count; i++)
        {
            var c = pendingComponentDestroy[i];
            game.Lifecycle.TearDown(c);
            c.Owner.ComponentList.Remove(c);
        }
        pendingComponentDestroy.Clear();
        for (int i = 0; i < pendingDestroy.Count; i++)
        {
            var obj = pendingDestroy[i];
            if (obj.IsDestroyed) continue;
            TearDownTree(obj);
            if (obj.Parent != null) obj.DetachFromParent();
            else obj.Scene?.RootList.Remove(obj);
        }
        pendingDestroy.Clear();
    }

    void TearDownTree(SceneObject obj)
    {
        // Walked over copies, as teardown calls may add or remove components and children; the copies are rented,
        // so destroying an object (a caught petal) makes no garbage.
        var (components, count) = Copy(obj.ComponentList);
        try
        {
            for (int i = 0; i < count; i++) game.Lifecycle.TearDown(components[i]);
        }
        finally { GiveBack(components, count); }
        obj.ActiveInHierarchy = false;
        obj.IsDestroyed = true;
        obj.IsLive = false;
        var (children, childCount) = Copy(obj.ChildList);
        try
        {
            for (int i = 0; i < childCount; i++) TearDownTree(children[i]);
        }
        finally { GiveBack(children, childCount); }
    }

    static (T[] copy, int count) Copy<T>(List<T> list)
    {
        var copy = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(copy);
        return (copy, list.Count);
    }

    static void GiveBack<T>(T[] copy, int count)
    {
        Array.Clear(copy, 0, count);
        ArrayPool<T>.Shared.Return(copy);
    }

    /// <summary>Destroys every object of the active scene at once (a scene load), keeping the survivors.</summary>
    internal void UnloadActiveScene()
    {
        foreach (var root in ActiveScene.RootList.ToArray()) TearDownTree(root);
        ActiveScene.RootList.Clear();
        delayedDestroy.RemoveAll(d => d.obj.IsDestroyed);
    }
}
