namespace Quillmoor.Engine.Scenes;

/// <summary>A place in the scene tree that carries components.</summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isOnStage;

    public Node(string name, params ReadOnlySpan<Node> children)
    {
        Name = name;
        foreach (var child in children)
        {
            Add(child);
        }
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The node is on stage, and it and every node above it are switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>False from the moment the node, or one above it, is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Adds a child, or moves it here. A new tree added to a living node is injected, then activated.</summary>
    public Node Add(Node child)
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        if (_isOnStage)
        {
            child.Inject();
        }

        child.RefreshActivity();
        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (_isOnStage)
        {
            Injector.Inject(component);
            component.RefreshActivity();
        }

        return component;
    }

    public void SetActive(bool isActive)
    {
        if (IsActive != isActive)
        {
            IsActive = isActive;
            RefreshActivity();
        }
    }

    /// <summary>Switches the tree off at once, and takes it away at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsAlive)
        {
            MarkDead();
            RefreshActivity();
            Runtime.Current.Stage.Bury(this);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot(string name) => new(name) { _isOnStage = true, IsActiveInHierarchy = true };

    internal void CompleteDestruction()
    {
        Parent?._children.Remove(this);
        Parent = null;
        foreach (var component in _components.ToArray())
        {
            component.CompleteDestruction();
        }

        foreach (var child in _children.ToArray())
        {
            child.CompleteDestruction();
        }
    }

    private void MarkDead()
    {
        IsAlive = false;
        _children.ForEach(static child => child.MarkDead());
    }

    private void Inject()
    {
        if (!_isOnStage)
        {
            _isOnStage = true;
            _components.ForEach(Injector.Inject);
            _children.ForEach(static child => child.Inject());
        }
    }

    // Every flag changes first, then every new component is created, and only then is any enabled,
    // so a callback always sees the whole tree in its new state.
    private void RefreshActivity()
    {
        if (RefreshFlags())
        {
            Visit(static component => component.CreateIfActive());
            Visit(static component => component.RefreshActivity());
        }
    }

    private bool RefreshFlags()
    {
        var isActive = IsActive && IsAlive && Parent is { IsActiveInHierarchy: true };
        if (isActive == IsActiveInHierarchy)
        {
            return false;
        }

        IsActiveInHierarchy = isActive;
        _children.ForEach(static child => child.RefreshFlags());
        return true;
    }

    private void Visit(Action<Component> action)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            action(_components[i]);
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].Visit(action);
        }
    }
}
