namespace Quillmoor.Game.Services;

/// <summary>AppGallery: the games service's sign-in and leaderboard, and no updates.</summary>
public sealed class AppGallerySocial(SocialServices services, bool isTest)
    : StoreSocial(services.NewAuth(), services.NewLeaderboard(isTest), services.NewInit());
