namespace Quillmoor.Game.Services;

/// <summary>RuStore: the games service's sign-in and leaderboard, and the store's own updates.</summary>
public sealed class RuStoreSocial(SocialServices services, bool isTest) : StoreSocial(
    services.NewAuth(), services.NewLeaderboard(isTest), services.NewInit(), new RuStoreAppUpdate(services.RuStoreUpdates));
