namespace Quillmoor.Game.Foundation;

/// <summary>The base of a pooled object that wants to hear when it is handed out. Any trigger it meets puts it away.</summary>
public abstract class PoolObject : Component
{
    public virtual void OnObjectReuse() { }

    /// <summary>Switches the object off; it stays in its ring.</summary>
    public void Destroy() => Node.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info("Destroy");
        Destroy();
    }
}
