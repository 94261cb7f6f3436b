namespace Quillmoor.Game.Foundation;

/// <summary>A pooled object that flies straight ahead, which is up.</summary>
public sealed class TestObject : PoolObject
{
    private const float Speed = 25;

    protected override void Update() => Node.LocalPosition += Vector2.UnitY * Speed * Time.Delta;
}
