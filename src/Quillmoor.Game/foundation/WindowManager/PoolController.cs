namespace Quillmoor.Game.Foundation;

/// <summary>Loads and caches windows, calls their handlers, and knows which one has the keys.</summary>
public sealed class PoolController(WindowsSettings windowsSettings)
{
    private readonly AssetLoader<Template> _loader = new();
    private readonly Dictionary<string, Node> _cachedObject = [];
    private readonly Dictionary<string, Task<Template?>> _pendingLoads = [];

    // Bottom to top, so that the keys always go back to a window that is still on screen.
    private readonly List<Node> _shown = [];
    private IEscape[] _escapeWindows = [];
    private IEnter[] _enterWindows = [];

    // A window that is still shrinking away stays on top to shield the pointer, and holds the keys back likewise.
    private IEnumerable<Node> Leaving => _cachedObject.Values.Where(window => window.IsActiveInHierarchy && !_shown.Contains(window));

    public bool Contain(WindowData windowData) => _cachedObject.ContainsKey(windowData.ID);

    public bool IsActive(WindowData windowData) => Contain(windowData) && Element(windowData).IsActiveInHierarchy;

    public Node Element(WindowData windowData) => _cachedObject[windowData.ID];

    /// <summary>The window's instance, or null when its template cannot be loaded.</summary>
    public async Task<Node?> Load(WindowData windowData)
    {
        if (!Contain(windowData) && await LoadTemplate(windowData) is { } template && !Contain(windowData))
        {
            _cachedObject[windowData.ID] = windowsSettings.Parent.Add(template().Named(windowData.ID));
            PurgeIfFull();
        }

        return _cachedObject.GetValueOrDefault(windowData.ID);
    }

    /// <inheritdoc cref="Load"/>
    public async Task<Node?> Show(WindowData windowData, IParameters? parameters)
    {
        Log.Info("Show WindowData with id - " + windowData.ID);
        if (await Load(windowData) is not { } window)
        {
            Log.Error($"Window with the {windowData.ID} could not be loaded");
            return null;
        }

        windowsSettings.Parent.Add(window);
        _shown.Remove(window);
        _shown.Add(window);
        foreach (var leaving in Leaving)
        {
            windowsSettings.Parent.Add(leaving);
        }

        (_escapeWindows, _enterWindows) = ([.. window.FindAll<IEscape>()], [.. window.FindAll<IEnter>()]);
        // Every handler hears the parameters, also those below nodes still off: a cached window is off until its panel
        // switches it on, and a part shown later must show this opening's record, not the last one's.
        window.FindAll<IShow>(includeInactive: true).ForEach(handler => handler.Show(parameters));
        await Task.WhenAll(window.FindAll<IShowing>().Select(handler => handler.Show(parameters)));
        return window;
    }

    public async Task Hide(WindowData windowData)
    {
        if (Contain(windowData))
        {
            Log.Info("Hide WindowData with id - " + windowData.ID);
            await Hide(Element(windowData));
        }
    }

    public async Task DeactivateAllPoolElements()
    {
        foreach (var window in _cachedObject.Values.ToArray())
        {
            await Hide(window);
        }
    }

    public void Release(WindowData windowData)
    {
        if (Contain(windowData))
        {
            _loader.Release(windowData.Asset);
        }
    }

    public void Escape() => Array.ForEach(Leaving.Any() ? [] : _escapeWindows, handler => handler.Escape());

    public void Enter() => Array.ForEach(Leaving.Any() ? [] : _enterWindows, handler => handler.Enter());

    private Task Hide(Node window)
    {
        _shown.Remove(window);
        var onTop = _shown.LastOrDefault()?.Components ?? [];
        (_escapeWindows, _enterWindows) = ([.. onTop.OfType<IEscape>()], [.. onTop.OfType<IEnter>()]);
        window.FindAll<IHide>().ForEach(handler => handler.Hide());
        return Task.WhenAll(window.FindAll<IHiding>().Select(handler => handler.Hide()));
    }

    // A second open during a load waits for the same load.
    private async Task<Template?> LoadTemplate(WindowData windowData)
    {
        if (!_pendingLoads.TryGetValue(windowData.ID, out var load))
        {
            _pendingLoads[windowData.ID] = load = _loader.Download(windowData.Asset, null);
        }

        var template = await load;
        _pendingLoads.Remove(windowData.ID);
        return template;
    }

    private void PurgeIfFull()
    {
        if (_cachedObject.Count >= windowsSettings.PoolCount)
        {
            foreach (var (id, window) in _cachedObject.Where(entry => !entry.Value.IsActiveInHierarchy).ToArray())
            {
                _cachedObject.Remove(id);
                window.Destroy();
            }
        }
    }
}
