namespace Quillmoor.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a node. It is created once, at its node's first activation; then enabled; started once, before
/// its first update; disabled; and at last destroyed. Services arrive before all that, through methods named Construct.
/// </summary>
public abstract class Component
{
    private bool _isCreated;
    private bool _isStarted;
    private CancellationTokenSource? _enabledSpan;
    private Action? _undoWhenDisabled;
    private Action? _undoWhenDestroyed;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
            {
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>The component is switched on and its node is active.</summary>
    public bool IsEnabledInHierarchy { get; private set; }

    /// <summary>Cancelled when the component is next disabled or destroyed. Pass it to whatever the component awaits.</summary>
    protected CancellationToken WhileEnabled =>
        IsEnabledInHierarchy ? (_enabledSpan ??= new CancellationTokenSource()).Token : new CancellationToken(canceled: true);

    internal void CreateIfActive()
    {
        if (!_isCreated && Node.IsActiveInHierarchy)
        {
            _isCreated = true;
            Log.Guard(this, static component => component.OnCreated());
        }
    }

    internal void RefreshActivity()
    {
        CreateIfActive();
        var isEnabled = IsEnabled && Node.IsActiveInHierarchy;
        if (isEnabled == IsEnabledInHierarchy)
        {
            return;
        }

        IsEnabledInHierarchy = isEnabled;
        if (isEnabled)
        {
            Runtime.Current.Stage.Enlist(this, _isStarted);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Runtime.Current.Stage.Dismiss(this);
            _enabledSpan?.Cancel();
            _enabledSpan = null;
            Undo(ref _undoWhenDisabled);
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void StartOnce()
    {
        if (!_isStarted && IsEnabledInHierarchy)
        {
            _isStarted = true;
            Log.Guard(this, static component => component.OnStarted());
        }
    }

    internal void CompleteDestruction()
    {
        if (_isCreated)
        {
            _isCreated = false;
            Undo(ref _undoWhenDestroyed);
            Log.Guard(this, static component => component.OnDestroyed());
        }
    }

    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunContact(Collider other, bool isTrigger)
    {
        if (isTrigger)
        {
            OnTriggerEnter(other);
        }
        else
        {
            OnCollisionEnter(other);
        }
    }

    /// <summary>Hears a signal until the component is disabled.</summary>
    protected void Listen(Signal signal, Action handler)
    {
        signal.Subscribe(handler);
        WhenDisabled(() => signal.Unsubscribe(handler));
    }

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T>(Signal<T> signal, Action<T> handler)
    {
        signal.Subscribe(handler);
        WhenDisabled(() => signal.Unsubscribe(handler));
    }

    /// <summary>Hears a signal until the component is destroyed.</summary>
    protected void ListenUntilDestroyed(Signal signal, Action handler)
    {
        signal.Subscribe(handler);
        _undoWhenDestroyed += () => signal.Unsubscribe(handler);
    }

    /// <inheritdoc cref="ListenUntilDestroyed(Signal, Action)"/>
    protected void ListenUntilDestroyed<T>(Signal<T> signal, Action<T> handler)
    {
        signal.Subscribe(handler);
        _undoWhenDestroyed += () => signal.Unsubscribe(handler);
    }

    /// <summary>Keeps a subscription until the component is disabled.</summary>
    protected void Listen(IDisposable subscription) => WhenDisabled(subscription.Dispose);

    /// <summary>Runs the steps up to their first wait now, and the rest frame by frame until the component is disabled.</summary>
    protected Routine StartRoutine(IEnumerable<Wait> steps) => new(steps, WhileEnabled);

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStarted() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The node's collider began to overlap another, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>The node's solid collider began to touch another.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }

    private static void Undo(ref Action? actions)
    {
        var pending = actions;
        actions = null;
        pending?.Invoke();
    }

    private void WhenDisabled(Action undo)
    {
        if (IsEnabledInHierarchy)
        {
            _undoWhenDisabled += undo;
        }
        else
        {
            // The component switched its own node off while being enabled.
            undo();
        }
    }
}
