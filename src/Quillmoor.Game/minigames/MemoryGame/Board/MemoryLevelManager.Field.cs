namespace Quillmoor.Game.Minigames.MemoryGame;

// The cards on the table, and how they move about it.
public sealed partial class MemoryLevelManager
{
    private readonly List<CardView> _cards = [];

    public float FirstDelayTime { get; init; } = 0.2f;

    /// <summary>The seconds that a card takes to move.</summary>
    public float ShuffleTime { get; init; } = 1;

    /// <summary>The seconds between two cards of the deal.</summary>
    public float ShuffleDelay { get; init; } = 0.1f;

    public Ease ShuffleEase { get; init; }

    public required string ShuffleSound { get; init; }

    /// <summary>Where the cards are dealt from.</summary>
    public Vector2 BasePosition { get; init; }

    /// <summary>The room that a level's cards take, about the world's origin.</summary>
    public Vector2 FieldSize(MemoryLevelData level) =>
        ((size + spacing) * new Vector2(level.Size.Columns, level.Size.Rows)) - spacing;

    public void BlockField(bool isBlocked) => _cards.ForEach(card => card.BlockCard(isBlocked));

    /// <summary>Passes up to <paramref name="count"/> face-down cards round in a ring.</summary>
    public void ShufflePair(int count)
    {
        var free = _cards.FindAll(card => !card.IsOpened && !card.IsBlocking);
        free.Shuffle();

        // Cells rather than positions: a card may still be on its way from the last move.
        var cells = free.Take(count).Select(card => card.Cell).ToArray();
        for (var k = 0; k < cells.Length; k++)
        {
            Shuffle(free[k], cells[(k + 1) % cells.Length], ShuffleTime, ShuffleDelay);
        }
    }

    /// <summary>Makes the group of a random face-down card blink.</summary>
    public void CheckHint()
    {
        if (_cards.FindAll(card => !card.IsOpened).RandomObject() is { } picked)
        {
            _cards.FindAll(card => card.CurrentCardData.ID == picked.CurrentCardData.ID).ForEach(card => card.ActivateHint(true));
        }
    }

    private void CreateField(MemoryLevelData level, List<CardData> deck)
    {
        var (columns, rows) = level.Size;
        var startPosition = (size - FieldSize(level)) / 2;
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var card = SceneManager.Instantiate(cardTemplate, Node, BasePosition).Get<CardView>();
                var number = column + (row * columns);
                var turnInDeal = column + (columns * (rows - 1 - row));
                var cell = startPosition + ((size + spacing) * new Vector2(column, row));
                Shuffle(card, cell, ShuffleTime, ShuffleDelay * turnInDeal);
                card.Init(deck[number], number);
                card.OnEndOpened.Subscribe(flip => CheckPair(flip.Opened, flip.Card));
                _cards.Add(card);
            }
        }
    }

    private void DestroyField()
    {
        _cards.ForEach(card => card.Node.Destroy());
        _cards.Clear();
        _pairs.Clear();
    }

    private void Shuffle(CardView card, Vector2 target, float time, float delay)
    {
        card.Cell = target;
        card.Node.CancelTweens();
        card.Node.MoveTo(target, time).Delayed(delay).Eased(ShuffleEase).OnStart(() => SoundManager.Instance.Play(ShuffleSound));
    }
}
