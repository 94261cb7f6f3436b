namespace Quillmoor.Game.Foundation;

/// <summary>Logs the name of whatever touches its node.</summary>
public sealed class TriggerTest : Component
{
    protected override void OnTriggerEnter(Collider other) => Log.Info(other.Node.Name);

    protected override void OnCollisionEnter(Collider other) => Log.Info(other.Node.Name);
}
