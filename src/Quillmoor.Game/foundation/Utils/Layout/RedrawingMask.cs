namespace Quillmoor.Game.Foundation;

/// <summary>Switches its node off and on whenever its size changes, so that what it masks starts afresh.</summary>
public sealed class RedrawingMask : Component
{
    private Vector2? _size;

    protected override void LateUpdate()
    {
        (var before, _size) = (_size, Node.Size);
        if (before is not null && before != _size)
        {
            Node.SetActive(false);
            Node.SetActive(true);
        }
    }
}
