namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Lets a piece be dragged, and snaps it home when it is dropped close enough.</summary>
/// <param name="body">What the piece shows, drawn about the middle of its square.</param>
public sealed class TileMovement(Tile tile, Image spriteRenderer, Node body, PuzzleTable table, params PointerArea[] colliders)
    : Component
{
    private const float GrowTime = 0.15f;

    private Vector2? _offset;

    public static bool TileMovementEnabled { get; set; } = true;

    public Signal<TileMovement> OnTileInPlace { get; } = new();

    public bool IsInPlace { get; private set; }

    public Vector2 GetCorrectPosition() => new Vector2(tile.TileIndex.X, tile.TileIndex.Y) * tile.TileSize;

    /// <summary>Shrinks the piece to wait among the others, until it is first picked up.</summary>
    public void Wait(float scale, float seconds) => body.ScaleTo(scale, seconds).Eased(Ease.OutCubic);

    public void BeginDrag()
    {
        if (TileMovementEnabled)
        {
            Node.CancelTweens();
            body.ScaleTo(1, GrowTime).Eased(Ease.OutCubic);
            TilesSorting.BringToTop(spriteRenderer);
            _offset = Node.Position - Camera.Main!.ScreenToWorld(Pointer.Position);
        }
    }

    public void Drag()
    {
        if (_offset is { } offset && TileMovementEnabled)
        {
            Node.Position = Camera.Main!.ScreenToWorld(Pointer.Position) + offset;
            KeepInReach();
        }
    }

    public void EndDrag()
    {
        if (_offset is null || !TileMovementEnabled)
        {
            return;
        }

        _offset = null;
        var depth = body.SortingOrder!.Value / 10f;
        if (new Vector3(Node.Position - GetCorrectPosition(), depth).Length() < tile.TileSize * 0.5f)
        {
            Settle();
            OnTileInPlace.Raise(this);
        }
    }

    protected override void OnEnabled()
    {
        Listen(table.Framed, KeepInReach);
        foreach (var collider in colliders)
        {
            Listen(collider.Pressed, BeginDrag);
            Listen(collider.Dragged, Drag);
            Listen(collider.Released, EndDrag);
        }
    }

    // The cut and its rim.
    protected override void OnDestroyed() => body.FindAll<Image>(includeInactive: true).ForEach(image => (image.Sprite as IDisposable)?.Dispose());

    private void KeepInReach()
    {
        var toCentre = tile.FinalCut.Size / 2;
        if (!IsInPlace)
        {
            Node.Position = table.NearestInReach(Node.Position + toCentre, margin: tile.TileSize / 2f) - toCentre;
        }
    }

    // A settled piece goes under the loose ones, or it could hide one for good, and shows only its picture, seamless.
    private void Settle()
    {
        (Node.Position, IsInPlace) = (GetCorrectPosition(), true);
        Array.ForEach(colliders, collider => collider.IsEnabled = false);
        body.CancelTweens();
        body.LocalScale = Vector2.One;
        foreach (var part in body.Children.Where(part => part != spriteRenderer.Node))
        {
            part.SetActive(false);
        }

        TilesSorting.Remove(spriteRenderer);
        TilesSorting.SetRenderOrder(spriteRenderer, 0);
    }
}
