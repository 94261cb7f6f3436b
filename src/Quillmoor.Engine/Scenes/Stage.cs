/*
 * Holds the root's two branches, the open scene and the persistent nodes, and drives them through
 * a frame. Components enlist when enabled and are dismissed when disabled; each update pass first
 * starts the newcomers, then runs its callback list. Destroyed nodes and requested loads only
 * queue up: EndFrame finishes the former, BeginFrame the latter.
 */
namespace Quillmoor.Engine.Scenes;

/// <summary>The living tree: the open scene, what outlives it, and the callbacks of both.</summary>
internal sealed class Stage
{
    private readonly CallbackList _fixedUpdates = new("FixedUpdate", static component => component.RunFixedUpdate());
    private readonly CallbackList _updates = new("Update", static component => component.RunUpdate());
    private readonly CallbackList _lateUpdates = new("LateUpdate", static component => component.RunLateUpdate());
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<Node> _dying = new();
    private readonly List<SceneLoad> _loads = [];

    public Stage()
    {
        Persistent = Root.Add(new Node("Persistent"));
        Scene = Root.Add(new Node(""));
    }

    public Node Root { get; } = Node.CreateRoot("");

    public Node Persistent { get; }

    public Node Scene { get; private set; }

    public Dictionary<string, Template> Scenes { get; } = [];

    public Camera? MainCamera { get; set; }

    public int FramesInScene { get; private set; }

    public bool IsLoading => _loads.Count > 0;

    public void Enlist(Component component, bool isStarted)
    {
        _fixedUpdates.Add(component);
        _updates.Add(component);
        _lateUpdates.Add(component);
        if (!isStarted)
        {
            _unstarted.Enqueue(component);
        }
    }

    public void Dismiss(Component component)
    {
        _fixedUpdates.Remove(component);
        _updates.Remove(component);
        _lateUpdates.Remove(component);
    }

    public void Bury(Node node) => _dying.Enqueue(node);

    public SceneLoad Load(string name)
    {
        if (!Scenes.ContainsKey(name))
        {
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        }

        _loads.Add(new SceneLoad(name));
        return _loads[^1];
    }

    public void BeginFrame()
    {
        FramesInScene++;
        if (IsLoading)
        {
            // Of several loads asked for in one frame only the last scene would ever be seen.
            var loads = _loads.ToArray();
            // Cleared before the new scene is built, so a load requested meanwhile is kept for the
            // next frame.
            _loads.Clear();
            Log.Guard(loads[^1].Name, ReplaceScene);
            // Superseded loads complete too, or whoever awaits them would never resume.
            Array.ForEach(loads, load => load.Progress = 1);
        }
    }

    public void FixedUpdate() => Run(_fixedUpdates);

    public void Update() => Run(_updates);

    public void LateUpdate() => Run(_lateUpdates);

    public void EndFrame()
    {
        while (_dying.TryDequeue(out var node))
        {
            node.CompleteDestruction();
        }
    }

    public void DestroyAll()
    {
        // The scene goes first, so its components' last callbacks still find the persistent nodes
        // in place.
        Scene.Destroy();
        EndFrame();
        Persistent.Destroy();
        EndFrame();
    }

    private void Run(CallbackList callbacks)
    {
        // A component enabled by a start callback joins this queue and is started before the
        // callbacks below run.
        while (_unstarted.TryDequeue(out var component))
        {
            component.StartOnce();
        }

        callbacks.Run();
    }

    private void ReplaceScene(string name)
    {
        Scene.Destroy();
        EndFrame();
        Sprite.DropLargeRasters();
        // BeginFrame has already counted this frame, so a loaded scene's first frame is 0 and its
        // second 1.
        FramesInScene = 0;
        // Scene is set before the template runs, so components created with the new tree already
        // find it.
        Scene = Root.Add(new Node(name));
        Scene.Add(Scenes[name]());
    }
}
