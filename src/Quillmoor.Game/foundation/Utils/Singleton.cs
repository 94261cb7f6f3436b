namespace Quillmoor.Game.Foundation;

/// <summary>A component of which the first outlives scenes and any later one removes itself.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public static T Instance { get; private set; } = null!;

    protected override void OnCreated()
    {
        if (Instance is { Node.IsAlive: true })
        {
            Node.Destroy();
            return;
        }

        Instance = (T)this;
        if (Node.Parent != SceneManager.Persistent)
        {
            SceneManager.Persistent.Add(Node);
        }
    }
}
