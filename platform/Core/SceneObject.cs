namespace Calmly.Platform;

/// <summary>
/// An entity of the scene graph: a name, a tag, a layer, an active flag, a parent and children,
/// a <see cref="Transform"/> and components. Objects are made by a <see cref="Game"/> (live, in a scene)
/// or by a template (kept outside any scene until instantiated).
/// </summary>
public sealed class SceneObject
{
    internal readonly List<SceneObject> ChildList = new();
    internal readonly List<Component> ComponentList = new();
    bool activeSelf = true;

    internal SceneObject(Game game, string name, bool live)
    {
        Game = game;
        Name = name;
        IsLive = live;
        Transform = new Transform(this);
    }

    public Game Game { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => ChildList;
    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The scene the object lives in; null for template objects.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>True for objects in a scene, false for templates and destroyed objects.</summary>
    internal bool IsLive { get; set; }

    public bool IsDestroyed { get; internal set; }
    internal bool PendingDestroy;

    /// <summary>Not destroyed (a template counts as alive).</summary>
    public bool IsAlive => !IsDestroyed;

    /// <summary>Part of the objects that survive scene loads.</summary>
    public bool SurvivesSceneLoads => Scene is { IsSurvivorScene: true };

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and all its parents.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        Game.Lifecycle.RefreshActivation(this);
    }

    internal bool ParentActiveInHierarchy => Parent == null || Parent.ActiveInHierarchy;

    /// <summary>Path from the root, names joined by '/'.</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    public SceneObject Root => Parent == null ? this : Parent.Root;

    /// <summary>Re-parents; keeps the world placement unless <paramref name="keepWorldPlacement"/> is false.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPlacement = true) =>
        Game.Objects.Reparent(this, newParent, keepWorldPlacement);

    internal void AttachChild(SceneObject child, int index = -1)
    {
        if (index < 0 || index > ChildList.Count) ChildList.Add(child);
        else ChildList.Insert(index, child);
        child.Parent = this;
    }

    internal void DetachFromParent()
    {
        Parent?.ChildList.Remove(this);
        Parent = null;
    }

    /// <summary>A descendant by name or by relative path "A/B", active or not.</summary>
    public SceneObject? FindChild(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in current.ChildList)
                if (child.Name == part && !child.IsDestroyed) { next = child; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in ComponentList)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>The first component of this type on this object or below it (active objects only unless asked).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var child in ChildList)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var child in ChildList) child.CollectInChildren(list, includeInactive);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        if (IsDestroyed) throw new MissingObjectException($"cannot add {component.GetType().Name} to destroyed \"{Name}\"");
        component.Attach(this);
        ComponentList.Add(component);
        Game.Lifecycle.ComponentAdded(this, component);
        return component;
    }

    /// <summary>Calls the method of this name on every component of this object; no receiver is logged as an error.</summary>
    public void SendMessage(string methodName) => Game.Messages.Send(this, methodName, null, false);

    /// <summary>Calls the one-argument (or argument-free) method of this name on every component of this object.</summary>
    public void SendMessage(string methodName, object? argument) => Game.Messages.Send(this, methodName, argument, true);

    public override string ToString() => Path;
}
