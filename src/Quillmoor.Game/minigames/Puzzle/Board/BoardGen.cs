namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Cuts the chosen picture when its scene starts, scatters the pieces, and sees the last one go home.</summary>
public sealed class BoardGen(PuzzleTable table, Color32 borderColor, params BackgroundMovementBase[] backgroundMovements) : Component
{
    // The share of a waiting piece's width that it keeps clear of its neighbours' on every side, tabs included.
    private const float Room = 1.3f;

    // How far a waiting piece is shaken from its point, as a share of the way between points.
    private const float Shake = 0.05f;

    private readonly TileData _tileData = new();
    private readonly List<TileContainer> _pieces = [];
    private Queue<(float Away, float Along)> _scatter = [];
    private PuzzleManager _puzzleManager = null!;
    private Texture? _baseSpriteOpaque;
    private Node? _completionPicture;
    private float _tileSize;
    private float _waitScale = 1;
    private int _padding;
    private int _count;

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
        _count = puzzleItem.NumberTiles;
        _tileSize = (picture?.Width ?? 0) / (float)_count;
        _padding = _tileData.PaddingNormalization((int)_tileSize);
        if ((_baseSpriteOpaque = TextureGen.TextureGeneration(picture, borderColor, _padding)) is not { } framed)
        {
            return;
        }

        _completionPicture = Node.Add(TextureGen.CreateObject(puzzleItem.PuzzleTex, PuzzleLayers.Opaque, framed, default, OpaqueAlpha).Off());
        Node.Add(TextureGen.CreateObject(puzzleItem.SepiaTex, PuzzleLayers.Transparent, framed, default, TransparentAlpha));
        var (last, nearest) = (_tileSize * (_count - 1), _tileSize + (2 * _padding));
        (_scatter, var spacing) = SpreadOver((MathF.Min(nearest, last), MathF.Max(nearest, last)), (0, last), _count * _count);
        _waitScale = Math.Clamp(spacing / (_tileSize * Room), 0, 1);
        foreach (var tile in TileCutter.Cut(framed, _count, (int)_tileSize, _tileData))
        {
            var piece = tile.CreateObject(table, Outline);
            _pieces.Add(piece);
            Listen(piece.TileMovement.OnTileInPlace, OnTileInPlace);
            MoveTile(Node.Add(piece.Node));
            piece.BoxCollider.IsEnabled = true;
        }

        foreach (var movement in backgroundMovements.Append(table))
        {
            movement.Reposition(_count, (int)_tileSize, _padding);
        }

        _puzzleManager.LevelStarted();
    }

    /// <summary>Sends a piece to a random place beside the board, where it waits small enough to keep clear of the others.</summary>
    public void MoveTile(Node piece)
    {
        var last = _tileSize * (_count - 1);
        var (away, along) = _scatter.Count > 0
            ? _scatter.Dequeue()
            : (Chance.Range(_tileSize + (2 * _padding), last), Chance.Range(0, last));
        Vector2? target = table.Side switch
        {
            PuzzlePosition.Up => new Vector2(along, last + away),
            PuzzlePosition.Down => new Vector2(along, -away),
            PuzzlePosition.Left => new Vector2(-away, along),
            PuzzlePosition.Right => new Vector2(last + away, along),
            _ => null,
        };
        if (target is { } place)
        {
            piece.MoveTo(place, ShuffleTime).Eased(Ease.OutCubic);
            piece.Find<TileMovement>()?.Wait(_waitScale, ShuffleTime);
        }
    }

    // Independent draws heap pieces on each other, so the pieces take the points of the widest grid that fits the same strip,
    // in random order and a little shaken. The strip is too small for the pieces at their full size, so it also tells how
    // far apart the points stay.
    private static (Queue<(float Away, float Along)> Points, float Spacing) SpreadOver(
        (float Low, float High) away, (float Low, float High) along, int count)
    {
        var (depth, width) = (away.High - away.Low, along.High - along.Low);
        var (columns, rows) = Enumerable.Range(1, count)
            .Select(columns => (Columns: columns, Rows: (count + columns - 1) / columns))
            .MaxBy(grid => MathF.Min(Step(width, grid.Columns), Step(depth, grid.Rows)));
        var cells = Enumerable.Range(0, columns * rows).ToArray();
        cells.Shuffle();
        var points = new Queue<(float Away, float Along)>(cells.Take(count).Select(cell => (
            Shaken(away, Step(depth, rows), cell / columns),
            Shaken(along, Step(width, columns), cell % columns))));
        return (points, MathF.Min(Step(width, columns), Step(depth, rows)) * (1 - (2 * Shake)));

        static float Step(float length, int points) => points > 1 ? length / (points - 1) : float.MaxValue;

        static float Shaken((float Low, float High) range, float step, int index) => Math.Clamp(
            step == float.MaxValue ? Chance.Range(range.Low, range.High) : range.Low + (step * (index + Chance.Range(-Shake, Shake))),
            range.Low,
            range.High);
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
