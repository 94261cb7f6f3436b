/*
 * Turns a stored LevelResult into rows: caught food in the order of ResultItems, then one row for
 * each paid currency, and the time last. Show clears the old rows before it adds new ones, and
 * disabling the component clears them again. AddRow and Clear share _resultItemViews, which must
 * hold each row created here, because Clear destroys only what it finds there.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Shows in rows what the end of the level stored, as its result window opens.</summary>
public sealed class ResultPoint(Template foodRow, Node foodContainer, Template currencyRow, Node currencyContainer)
    : Component, IShow
{
    private readonly List<ResultItemView> _resultItemViews = [];

    public required IReadOnlyList<ResultItem> ResultItems { get; init; }

    /// <summary>Its icon marks the time.</summary>
    public required CurrencyItem Clock { get; init; }

    public void Show(IParameters? parameters)
    {
        Clear();
        // Null or any other kind of parameters leaves the list empty, without even the time.
        if (parameters is not LevelResult result)
        {
            return;
        }

        // A missing kind counts as 0 and gets no row, so the indexer below always finds its key.
        foreach (var (kind, picture) in ResultItems.Where(item => result.Food.GetValueOrDefault(item.GameItem) > 0))
        {
            AddRow(foodRow, foodContainer, picture, result.Food[kind].ToScore());
        }

        foreach (var (item, caught, bonus) in result.Paid)
        {
            AddRow(currencyRow, currencyContainer, item.Picture, ResultItemView.WithBonus(caught, bonus));
        }

        AddRow(currencyRow, currencyContainer, Clock.Picture, TimeSpan.FromSeconds(result.Time).ToSeconds());
    }

    protected override void OnDisabled() => Clear();

    private void Clear()
    {
        _resultItemViews.ForEach(row => row.Node.Destroy());
        _resultItemViews.Clear();
    }

    private void AddRow(Template template, Node parent, Sprite picture, string text)
    {
        _resultItemViews.Add(parent.Add(template()).Get<ResultItemView>());
        _resultItemViews[^1].UpdateView(picture, text);
    }
}
