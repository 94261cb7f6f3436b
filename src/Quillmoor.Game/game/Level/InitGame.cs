namespace Quillmoor.Game.Gameplay;

/// <summary>Resets the level's counters as its scene is created.</summary>
/// <param name="buffReward">Doubles the lives while it is active.</param>
/// <param name="startTry">The second chances of a player who may be shown ads.</param>
public sealed class InitGame(BuffReward? buffReward, int startTry = 1) : Component
{
    private static readonly Currency[] Tallies =
        [Currency.Bellyful, Currency.Food, Currency.Money, Currency.Bell, Currency.Diamond, Currency.Ticket, Currency.Key];

    private LevelManager _levelManager = null!;
    private MarketContainer _marketContainer = null!;

    public void Construct(LevelManager levelManager, MarketContainer marketContainer) =>
        (_levelManager, _marketContainer) = (levelManager, marketContainer);

    protected override void OnCreated()
    {
        _levelManager.BeginLevel();
        var lives = _levelManager.SelectLevelData.StartLifes;
        GameStorage.SetCurrencyProgress(Currency.Life, buffReward is { IsActive: true } ? lives * 2 : lives);
        GameStorage.SetCurrencyProgress(Currency.Try, _marketContainer.IsAdsGateOpen ? startTry : 0);
        foreach (var tally in Tallies)
        {
            GameStorage.SetCurrencyProgress(tally, 0);
        }

        GameLayer.CurrentLayer = 0;
        StatisticGame.Clear();
    }
}
