namespace Quillmoor.Game.Foundation;

/// <summary>Applies the stored language once storage is ready, and changes it on request.</summary>
public sealed class LocalizationManager
{
    private readonly ILocalization _localization;

    public LocalizationManager(MarketContainer marketContainer, GameDataManager gameDataManager, IDevice device)
    {
        _localization = marketContainer.Market == Store.YandexGames ? new YandexLocalization() : new AndroidLocalization(device);
        gameDataManager.WhenInited(_localization.Show);
    }

    public string GetLanguage() => _localization.GetCurrentLanguage();

    public void SwitchLanguage(string language) => _localization.SwitchLanguage(language);
}
