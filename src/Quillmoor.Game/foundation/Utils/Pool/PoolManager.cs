namespace Quillmoor.Game.Foundation;

/// <summary>Keeps a fixed ring of copies of each template and hands them out in turn, even those still in use.</summary>
public sealed class PoolManager : Component
{
    private static PoolManager? _instance;

    private readonly Dictionary<Template, Queue<ObjectInstance>> _poolDictionary = [];

    /// <summary>The open scene's pool, or null when it has none.</summary>
    public static PoolManager? Instance => _instance is { Node.IsAlive: true } ? _instance : _instance = SceneManager.Find<PoolManager>();

    /// <summary>Makes a template's ring, unless it has one.</summary>
    public void CreatePool(Template template, int poolSize)
    {
        if (_poolDictionary.TryAdd(template, []))
        {
            for (var i = 0; i < poolSize; i++)
            {
                var copy = new ObjectInstance(template());
                copy.SetParent(Node);
                _poolDictionary[template].Enqueue(copy);
            }
        }
    }

    /// <summary>The copy handed out longest ago, placed relative to the pool but turned in the world; null when the template has no copies.</summary>
    public Node? ReuseObject(Template template, Vector2 position, float rotation)
    {
        if (!_poolDictionary.TryGetValue(template, out var ring) || !ring.TryDequeue(out var copy))
        {
            return null;
        }

        ring.Enqueue(copy);
        return copy.Reuse(position, rotation);
    }

    private sealed class ObjectInstance(Node copyObject)
    {
        private readonly Node _copyObject = copyObject.Off();
        private readonly PoolObject? _poolObjectScript = copyObject.Find<PoolObject>();

        public void SetParent(Node parent) => parent.Add(_copyObject);

        public Node Reuse(Vector2 position, float rotation)
        {
            _poolObjectScript?.OnObjectReuse();
            (_copyObject.LocalPosition, _copyObject.Rotation) = (position, rotation - _copyObject.Parent!.WorldRotation);
            _copyObject.SetActive(true);
            return _copyObject;
        }
    }
}
