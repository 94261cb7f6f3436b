namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>
/// Lets a piece be dragged, and snaps it home when it is dropped close enough. Dropped elsewhere on the board it stays where
/// it lands, as small as the waiting pieces; dropped anywhere else it takes the strip's cell nearest to where it lands.
/// </summary>
/// <param name="body">What the piece shows, drawn about the middle of its square.</param>
public sealed class TileMovement(Tile tile, Image spriteRenderer, Node body, PieceTray tray, params PointerArea[] colliders)
    : Component
{
    private const float GrowTime = 0.15f;

    // Left on the board, a piece is drawn at most this large, so that it never reads as placed.
    private const float LargestLeftScale = 0.85f;

    private Vector2? _offset;

    public static bool TileMovementEnabled { get; set; } = true;

    public Signal<TileMovement> OnTileInPlace { get; } = new();

    public Tile Tile => tile;

    public bool IsInPlace { get; private set; }

    /// <summary>Whether the pointer holds the piece.</summary>
    public bool IsHeld => _offset is not null;

    /// <summary>The middle of the piece's square.</summary>
    public Vector2 Middle => Node.Position + (tile.FinalCut.Size / 2);

    public Vector2 GetCorrectPosition() => new Vector2(tile.TileIndex.X, tile.TileIndex.Y) * tile.TileSize;

    /// <summary>Moves the piece's middle to a point, growing or shrinking it to a scale on the way.</summary>
    public void Rest(Vector2 middle, float scale, float seconds)
    {
        Node.CancelTweens();
        body.CancelTweens();
        Node.MoveTo(middle - (tile.FinalCut.Size / 2), seconds).Eased(Ease.OutCubic);
        body.ScaleTo(scale, seconds).Eased(Ease.OutCubic);
    }

    public void BeginDrag()
    {
        if (TileMovementEnabled)
        {
            tray.Take(this);
            Node.CancelTweens();
            body.CancelTweens();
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
        else if (tray.Table.IsOnBoard(Middle))
        {
            Rest(Middle, MathF.Min(tray.Scale, LargestLeftScale), GrowTime);
        }
        else
        {
            tray.PutNear(this, Middle);
        }
    }

    protected override void OnEnabled()
    {
        Listen(tray.Table.Framed, KeepInReach);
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
        if (!IsInPlace)
        {
            Node.Position += tray.Table.NearestInReach(Middle, margin: tile.TileSize / 2f) - Middle;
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
