namespace Quillmoor.Game.Minigames;

/// <summary>
/// Shows in rows what the end of a mini-game paid, as its result window opens. The payout itself was stored when play
/// ended, so the rows only show it.
/// </summary>
/// <param name="rowTemplate">A row, with a <see cref="ResultItemView"/> on its root.</param>
/// <param name="currencyItems">Must hold the score's currency and the coins.</param>
/// <param name="currencyContainer">The parent of the rows.</param>
public abstract class MiniGameResultPoint(Template rowTemplate, IReadOnlyList<CurrencyItem> currencyItems, Node currencyContainer)
    : Component, IShow
{
    private readonly List<Node> _rows = [];
    private MiniGameResult? _result;

    public void Show(IParameters? parameters)
    {
        _result = parameters as MiniGameResult;
        Result();
    }

    /// <summary>Both rows, in their order.</summary>
    public void Result()
    {
        Clear();
        AddBellyFull();
        AddMoney();
    }

    /// <summary>The row of the score that the level added.</summary>
    public void AddBellyFull() => AddRow(Currency.Bellyful, _result?.Score ?? 0);

    /// <summary>The row of the coins that a win paid.</summary>
    public void AddMoney() => AddRow(Currency.Money, _result?.Prize ?? 0);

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
