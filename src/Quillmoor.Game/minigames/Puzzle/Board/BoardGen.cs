namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Cuts the chosen picture when its scene starts, deals the pieces into the strip, and sees the last one go home.</summary>
public sealed class BoardGen(CameraMovement table, Color32 borderColor, params BackgroundMovementBase[] backgroundMovements) : Component
{
    private readonly TileData _tileData = new();
    private readonly List<TileContainer> _pieces = [];
    private PuzzleManager _puzzleManager = null!;
    private PieceTray? _tray;
    private Texture? _baseSpriteOpaque;
    private Node? _completionPicture;

    public float OpaqueAlpha { get; init; } = 1;

    public float TransparentAlpha { get; init; } = 0.25f;

    public float ShuffleTime { get; init; } = 0.5f;

    /// <summary>The rim of a loose piece; none while its width is 0.</summary>
    public (Color Color, float Width) Outline { get; init; }

    private bool IsComplete => _pieces.TrueForAll(piece => piece.TileMovement.IsInPlace);

    public void Construct(PuzzleManager puzzleManager) => _puzzleManager = puzzleManager;

    public void CreateJigsawBoard(PuzzleItem puzzleItem)
    {
        TilesSorting.Clear();
        var picture = SpriteUtils.LoadTexture(puzzleItem.PuzzleTex.Name);
        var count = puzzleItem.NumberTiles;
        var tileSize = (int)((picture?.Width ?? 0) / (float)count);
        var padding = _tileData.PaddingNormalization(tileSize);
        if ((_baseSpriteOpaque = TextureGen.TextureGeneration(picture, borderColor, padding)) is not { } framed)
        {
            return;
        }

        _completionPicture = Node.Add(TextureGen.CreateObject(puzzleItem.PuzzleTex, PuzzleLayers.Opaque, framed, default, OpaqueAlpha).Off());
        Node.Add(TextureGen.CreateObject(puzzleItem.SepiaTex, PuzzleLayers.Transparent, framed, default, TransparentAlpha));
        foreach (var movement in backgroundMovements.Append(table))
        {
            movement.Reposition(count, tileSize, padding);
        }

        _tray = new PieceTray(table, tileSize + (2 * padding));
        Listen(table.Framed, () => _tray.Lay());
        foreach (var tile in TileCutter.Cut(framed, count, tileSize, _tileData))
        {
            var piece = tile.CreateObject(_tray, Outline);
            _pieces.Add(piece);
            Listen(piece.TileMovement.OnTileInPlace, OnTileInPlace);
            MoveTile(Node.Add(piece.Node));
            piece.BoxCollider.IsEnabled = true;
        }

        _puzzleManager.LevelStarted();
    }

    /// <summary>Sends a piece from its home to a random place in the strip, where the others make room for it.</summary>
    public void MoveTile(Node piece)
    {
        if (_tray is { } tray && piece.Find<TileMovement>() is { } movement)
        {
            tray.Put(movement, Chance.Range(0, tray.Waiting.Count + 1), ShuffleTime);
        }
    }

    public void OnTileInPlace(TileMovement tile)
    {
        SoundManager.Instance.Play("PuzzleInPlace");
        if (IsComplete)
        {
            ShowOpaqueImage(true);
            _puzzleManager.LevelCompleted();
        }
    }

    /// <summary>Shows or hides the whole picture. A finished board keeps showing it.</summary>
    public void ShowOpaqueImage(bool isShown) => _completionPicture?.SetActive(isShown || IsComplete);

    protected override void OnStarted() => CreateJigsawBoard(_puzzleManager.Item);

    protected override void OnDestroyed()
    {
        TilesSorting.Clear();
        _baseSpriteOpaque?.Dispose();
    }
}
