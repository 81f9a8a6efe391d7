namespace Rubbleyard.Engine.Scenes;

/// <summary>A node of the scene: a name, a transform and components. Searches over the tree are in <see cref="SceneSearch"/>.</summary>
public sealed class SceneObject : IDestructible
{
    public SceneObject(string name, Transform? parent = null, bool active = true)
    {
        Name = name;
        IsActiveSelf = active;
        Transform = new Transform(this);
        Transform.Link(parent);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Tags.None;

    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Broadcast(Callback.LayerChanged);
            }
        }
    }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Object;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; }

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether <see cref="Destroy()"/> was called on it. It lives on until the end of that frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether a top-level object outlives the scene that it was made in.</summary>
    public bool KeepAcrossScenes { get; set; }

    internal List<Component> Components { get; } = [];

    private bool ShouldBeActive => IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? !Stage.IsBuilding);

    /// <summary>Makes a child on the same layer.</summary>
    public SceneObject AddChild(string name, Vector3 position = default, Vector3 angles = default, bool active = true)
    {
        var child = new SceneObject(name, Transform, active) { Layer = Layer };
        child.Transform.SetLocalPose(position, Quaternion.FromAngles(angles));
        return child;
    }

    /// <summary>Attaches a component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        Components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Attaches a new component, which <paramref name="configure"/> sets up before it wakes.</summary>
    public T Add<T>(Action<T>? configure = null)
        where T : Component, new()
    {
        var component = new T();
        component.AttachTo(this);
        configure?.Invoke(component);
        return Add(component);
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf != active)
        {
            IsActiveSelf = active;
            RefreshActivity();
        }
    }

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (Transform child in Transform.Children)
        {
            child.Object.SetLayerDeep(layer);
        }
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            IsDoomed = true;
            Stage.Condemn(this);
        }
    }

    /// <summary>Destroys the object after a time of play, whether it is active or not.</summary>
    public void Destroy(float afterSeconds) => Tween.After(this, afterSeconds, Destroy);

    public override string ToString() => Path;

    internal void ParentChanged()
    {
        RefreshActivity();
        ForEachComponentBelow(static component => component.Call(Callback.ParentChanged));
    }

    /// <summary>Updates the flags of the whole branch, so that every callback sees the final state.</summary>
    internal bool SpreadActivity()
    {
        if (IsActive == ShouldBeActive)
        {
            return false;
        }

        IsActive = !IsActive;
        foreach (Transform child in Transform.Children)
        {
            child.Object.SpreadActivity();
        }

        return true;
    }

    internal void RefreshComponents() => ForEachComponentBelow(static component => component.Refresh());

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDoomed = true;
        SetActive(false);
        ForEachComponentBelow(static component => component.Retire());
        MarkDestroyed();
        Transform.Unlink();
    }

    private void RefreshActivity()
    {
        if (SpreadActivity())
        {
            RefreshComponents();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = IsDoomed = true;
        foreach (Transform child in Transform.Children)
        {
            child.Object.MarkDestroyed();
        }
    }

    private void Broadcast(Callback callback)
    {
        for (int i = 0; i < Components.Count; i++)
        {
            Components[i].Call(callback);
        }
    }

    // Callbacks may rearrange the tree, so they run over a snapshot.
    private void ForEachComponentBelow(Action<Component> visit)
    {
        List<Component> snapshot = Stage.SpareLists.TryPop(out var spare) ? spare : [];
        this.CollectInChildren(snapshot, includeInactive: true);
        foreach (Component component in snapshot)
        {
            visit(component);
        }

        snapshot.Clear();
        Stage.SpareLists.Push(snapshot);
    }
}
