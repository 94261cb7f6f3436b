namespace Quillmoor.Game.Minigames;

/// <summary>Shows in rows what the end of a mini-game paid, as its result window opens.</summary>
/// <param name="rowTemplate">A row, with a <see cref="ResultItemView"/> on its root.</param>
/// <param name="currencyItems">Must hold the score's currency and the coins.</param>
/// <param name="currencyContainer">The parent of the rows.</param>
public sealed class MiniGameResultPoint(Template rowTemplate, IReadOnlyList<CurrencyItem> currencyItems, Node currencyContainer)
    : Component, IShow
{
    private readonly List<Node> _rows = [];

    public void Show(IParameters? parameters)
    {
        Clear();
        if (parameters is MiniGameResult result)
        {
            AddRow(Currency.Bellyful, result.Score);
            AddRow(Currency.Money, result.Prize);
        }
    }

    protected override void OnDisabled() => Clear();

    private void Clear()
    {
        _rows.ForEach(row => row.Destroy());
        _rows.Clear();
    }

    private void AddRow(Currency currency, int amount)
    {
        if (amount > 0)
        {
            var row = SceneManager.Instantiate(rowTemplate, currencyContainer);
            row.Get<ResultItemView>().UpdateView(currencyItems.First(item => item.Currency == currency).Picture, amount.ToScore());
            _rows.Add(row);
        }
    }
}
