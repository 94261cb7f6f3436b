/*
 * Holds the platform services and builds the sign-in, leaderboard and activation parts from them.
 * Each New method returns a new object, but these all work on the one PlayGames held here.
 */
using Quillmoor.Platform.Social;
using Quillmoor.Platform.Updates;

namespace Quillmoor.Game.Services;

/// <summary>The platform services that the stores' social back-ends are put together from.</summary>
public sealed record SocialServices(
    IPlayGames PlayGames,
    IGameServices GameServices,
    IPlayUpdateManager PlayUpdates,
    IRuStoreUpdateManager RuStoreUpdates,
    AchievementIds AchievementIds,
    Settings Settings)
{
    public IPlatformInit NewInit() => new GooglePlayInit(PlayGames);

    public IAuths NewAuth() => new GooglePlayAuth(PlayGames, GameServices);

    public ILeaderboards NewLeaderboard(bool isTest) => new GooglePlayLeaderboard(PlayGames, Settings, isTest);
}
