namespace Quillmoor.Game.Services;

/// <summary>Signs in at launch, and is the one way to the leaderboard and the achievements, whatever the store.</summary>
public sealed class SocialManager
{
    private readonly ISocial _social;
    private readonly GameDataManager _gameDataManager;

    public SocialManager(MarketContainer marketContainer, GameDataManager gameDataManager, SocialServices services)
    {
        _gameDataManager = gameDataManager;
        _social = marketContainer.Market switch
        {
            Store.PlayMarket => new GooglePlaySocial(services, marketContainer.IsTest),
            Store.RuStore => new RuStoreSocial(services, marketContainer.IsTest),
            Store.AppGallery => new AppGallerySocial(services, marketContainer.IsTest),
            _ => new YandexSocial(),
        };
        Init().Forget();
    }

    /// <summary>Sends the food balance to the board once it is saved, so that the board never runs ahead of the save.</summary>
    public void ReportScore() => GameStorage.WhenSaved(_social.ReportScore);

    public void GetUserScore() => _social.GetUserScore();

    public void ShowLeaderboard() => _social.ShowLeaderboardUI();

    public void ShowAchievements() => _social.ShowAchievementsUI();

    public void UnlockAchievement(string achievement) => _social.UnlockAchievement(achievement);

    public void ReportProgress(string achievement, double progress, bool completed) =>
        _social.ReportProgress(achievement, progress, completed);

    public bool IsUnlockedAchievement(string achievement) => _social.IsUnlockedAchievement(achievement);

    private async Task Init()
    {
        await _social.Init();
        await Frames.Next();

        // Signing in writes the board's score to the store.
        await Frames.Until(() => _gameDataManager.IsInited);
        await _social.Auth();
    }
}
