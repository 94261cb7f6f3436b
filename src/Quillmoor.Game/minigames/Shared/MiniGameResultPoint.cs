namespace Quillmoor.Game.Minigames;

/// <summary>Pays a mini-game's rewards whenever its result window opens, and shows a row for each.</summary>
/// <param name="rowTemplate">A row, with a <see cref="ResultItemView"/> on its root.</param>
/// <param name="currencyItems">Must hold the score's currency and the coins.</param>
/// <param name="currencyContainer">The parent of the rows.</param>
/// <param name="isWin">Only a win pays coins.</param>
public abstract class MiniGameResultPoint(
    Template rowTemplate, IReadOnlyList<CurrencyItem> currencyItems, Node currencyContainer, bool isWin) : Component
{
    private readonly List<Node> _rows = [];
    private SocialManager _socialManager = null!;

    /// <summary>What the game adds to the player's score, won or lost.</summary>
    protected abstract int Score { get; }

    /// <summary>The coins for a win.</summary>
    protected abstract int Prize { get; }

    public void Construct(SocialManager socialManager) => _socialManager = socialManager;

    protected override void OnEnabled() => Result();

    protected override void OnDisabled()
    {
        _rows.ForEach(row => row.Destroy());
        _rows.Clear();
    }

    private void Result()
    {
        using var save = SaveScope.Begin();
        AddBellyFull();
        AddMoney();
    }

    private void AddBellyFull()
    {
        if (Score > 0)
        {
            Pay(Currency.Bellyful, Score);

            // The board keeps the best score, which signing in brings back to a balance that was lost.
            _socialManager.ReportScore();
        }
    }

    private void AddMoney()
    {
        if (isWin && Prize > 0)
        {
            Pay(Currency.Money, Prize);
        }
    }

    private void Pay(Currency currency, int amount)
    {
        GameStorage.AddCurrency(currency, amount);
        var row = SceneManager.Instantiate(rowTemplate, currencyContainer);
        row.Get<ResultItemView>().UpdateView(currencyItems.First(item => item.Currency == currency).Picture, amount.ToScore());
        _rows.Add(row);
    }
}
