/*
 * Wins the levels world by world through the driver, then checks achievements and reports totals.
 * World 0 comes first, and each season is awaited before its world is played.
 */
namespace Quillmoor.Dev.Bots;

/// <summary>Wins every level: the main world, and then each event's world in its season.</summary>
internal sealed class CampaignPlaythrough : IPlaythrough
{
    public string Name => "campaign";

    public int Order => 0;

    public string Play(Driver game)
    {
        game.RunUntil(() => game.Scene is SceneNames.Game or SceneNames.Menu);
        var attempts = WinWorld(game, 0);
        foreach (var season in Enum.GetValues<EventName>())
        {
            game.AwaitSeason(season);
            attempts += WinWorld(game, Events.WorldOf(season));
        }

        // Checked after the last world, when every level has been won. A level without an
        // achievement does not match the pattern and is passed over.
        if (Campaign.All.FirstOrDefault(level => level.AchievementItem is { IsCompleted: false }) is { } missed)
        {
            throw new DriverException($"Winning {missed.Asset.Name} did not earn its achievement.");
        }

        var balances = Campaign.All.Select(level => level.CurrencyItem.Currency).Distinct()
            .Select(currency => $"{currency} {GameStorage.GetCurrency(currency, 0)}");
        var stars = Campaign.All.Sum(level => level.BestStarCount);
        return $"{Campaign.All.Count} levels won in {attempts} attempts, with {stars} stars; {string.Join(", ", balances)}";
    }

    /// <summary>
    /// Sum plays the levels as it goes, in the order of Campaign.All, and adds up the attempts that
    /// WinLevel returns.
    /// </summary>
    private static int WinWorld(Driver game, int world) => Campaign.All.Where(level => level.World == world).Sum(game.WinLevel);
}
