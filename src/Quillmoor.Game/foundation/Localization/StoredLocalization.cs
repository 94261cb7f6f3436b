/*
 * Treats an empty stored language as not chosen yet and fills it from the subclass's Language, so
 * a stored choice outranks the default.
 */
using Quillmoor.Platform.Localization;

namespace Quillmoor.Game.Foundation;

/// <summary>What the language adapters share: the choice lives in the store.</summary>
public abstract class StoredLocalization : ILocalization
{
    public abstract string Language();

    public void Show()
    {
        GetCurrentLanguage();
        Init().Forget();
    }

    public string GetCurrentLanguage()
    {
        if (GameStorage.Language.Length == 0)
        {
            GameStorage.Batch(() => GameStorage.Language = Language());
        }

        return GameStorage.Language;
    }

    public void SwitchLanguage(string language)
    {
        GameStorage.Batch(() => GameStorage.Language = language);
        Locales.Select(language);
    }

    private static async Task Init()
    {
        await Locales.Initialize();
        // Selects only after the tables have initialized, and reads the store here so that a
        // switch made during the wait is kept.
        Locales.Select(GameStorage.Language);
    }
}
