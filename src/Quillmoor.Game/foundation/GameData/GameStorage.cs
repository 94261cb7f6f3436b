using static Quillmoor.Game.Foundation.DataConverter;

namespace Quillmoor.Game.Foundation;

/// <summary>
/// The game's stored state by name. What writes save is saved at the end of the batch that makes them; the level's counters
/// and the session's wins are kept with the next save. A change of a balance, the sound or the music is told once it is saved.
/// </summary>
public static class GameStorage
{
    // Read on every catch, so built once.
    private static readonly string[] BalanceKeys = Array.ConvertAll(Enum.GetNames<Currency>(), name => "Currency " + name);
    private static readonly string[] ProgressKeys = Array.ConvertAll(Enum.GetNames<Currency>(), name => "Currency progress " + name);

    public static Signal<Currency> OnCurrencyAdded { get; } = new();

    public static Signal<Currency> OnCurrencyRemoved { get; } = new();

    public static Signal<Currency> OnCurrencyProgressAdded { get; } = new();

    public static Signal<Currency> OnCurrencyProgressRemoved { get; } = new();

    public static Signal OnMusicChanged { get; } = new();

    public static Signal OnSoundChanged { get; } = new();

    /// <summary>Runs what one action of the player writes, and stores it in one save, whole or not at all.</summary>
    /// <returns>False when the action failed, and nothing of it was kept.</returns>
    public static bool Batch(Action action) => SaveBatch.Run(action);

    /// <summary>An asynchronous action cannot be one batch: its half after an await would run outside it.</summary>
    [Obsolete("A batch is one plain call: write what the action stores before or after the await, each in a batch of its own.", error: true)]
    public static bool Batch(Func<Task> action) => throw new NotSupportedException();

    /// <summary>Makes a call that tells the world outside of what is stored, once it is saved.</summary>
    public static void WhenSaved(Action call) => SaveBatch.WhenSaved(call);

    /// <summary>The event popup was shown in this launch. Never stored.</summary>
    public static bool IsShowEventInSession { get; set; }

    public static int Age { get => GetInt("Age", 0); set => SetInt("Age", value, true); }

    public static int Session { get => GetInt("Session", 0); set => SetInt("Session", value, true); }

    public static int WinCount { get => GetInt("WinCount", 0); set => SetInt("WinCount", value, true); }

    public static int SessionWinCount { get => GetInt("SessionWinCount", 0); set => SetInt("SessionWinCount", value, false); }

    public static int World { get => GetInt("World", 0); set => SetInt("World", value, true); }

    public static int Area { get => GetInt(AreaKey, 0); set => SetInt(AreaKey, value, true); }

    public static int LastArea { get => GetInt("Last " + AreaKey, 0); set => SetInt("Last " + AreaKey, value, true); }

    public static int Round { get => GetInt(RoundKey(World, Area), 0); set => SetInt(RoundKey(World, Area), value, true); }

    public static int LastRound { get => GetLastRound(World, Area); set => SetInt("Last " + RoundKey(World, Area), value, true); }

    public static bool FirstGame { get => GetBool("FirstGame", true); set => SetBool("FirstGame", value, true); }

    public static DateTime NextAdsTime { get => GetDateTime("NextAdsTime", default); set => SetDateTime("NextAdsTime", value, true); }

    public static string Language { get => GetString("CurrentLanguage", "") ?? ""; set => SetString("CurrentLanguage", value, true); }

    /// <summary>The position of the sound slider: 0 is full volume, 1 is silence.</summary>
    public static float Sound
    {
        get => GetFloat("Sound", 0.5f);
        set
        {
            SetFloat("Sound", value, true);
            WhenSaved(OnSoundChanged.Raise);
        }
    }

    /// <summary>The position of the music slider: 0 is full volume, 1 is silence.</summary>
    public static float Music
    {
        get => GetFloat("Music", 0.5f);
        set
        {
            SetFloat("Music", value, true);
            WhenSaved(OnMusicChanged.Raise);
        }
    }

    private static string AreaKey => $"Area, World: {World}";

    public static int GetCurrency(Currency currency, int defaultValue) => GetInt(BalanceKeys[(int)currency], defaultValue);

    public static void SetCurrency(Currency currency, int value) => SetInt(BalanceKeys[(int)currency], value, true);

    public static void AddCurrency(Currency currency, int value)
    {
        if (value != 0)
        {
            SetCurrency(currency, int.CreateSaturating((long)GetCurrency(currency, 0) + value));
            var changed = value > 0 ? OnCurrencyAdded : OnCurrencyRemoved;
            WhenSaved(() => changed.Raise(currency));
        }
    }

    public static int GetCurrencyProgress(Currency currency, int defaultValue) => GetInt(ProgressKeys[(int)currency], defaultValue);

    public static void SetCurrencyProgress(Currency currency, int value) => SetInt(ProgressKeys[(int)currency], value, false);

    /// <summary>Changes a level counter, which never goes below 0.</summary>
    public static void AddCurrencyProgress(Currency currency, int value)
    {
        if (value != 0)
        {
            SetCurrencyProgress(currency, Math.Max(0, GetCurrencyProgress(currency, 0) + value));
            (value > 0 ? OnCurrencyProgressAdded : OnCurrencyProgressRemoved).Raise(currency);
        }
    }

    public static int GetGameItem(GameItemType type, int defaultValue) => GetInt("GameItemType " + type, defaultValue);

    public static void SetGameItem(GameItemType type, int value) => SetInt("GameItemType " + type, value, true);

    public static void AddGameItem(GameItemType type, int value)
    {
        if (value != 0)
        {
            SetGameItem(type, GetGameItem(type, 0) + value);
        }
    }

    public static int GetLastRound(int world, int area) => GetInt("Last " + RoundKey(world, area), 0);

    public static int IsPushScheduledById(string channelID) => GetInt("IsPushScheduledBy" + channelID, 0);

    public static void IsPushScheduledById(string channelID, int id) => SetInt("IsPushScheduledBy" + channelID, id, true);

    public static int GetStarsById(string id) => GetInt($"Stars {id} by ID", 0);

    public static void SetStarsById(string id, int value) => SetInt($"Stars {id} by ID", value, true);

    public static int GetPopupWinCount(string popupID) => GetInt(popupID + "WinCount", 0);

    public static void SetPopupWinCount(string popupID, int value) => SetInt(popupID + "WinCount", value, true);

    public static bool GetPopupShown(string popupID) => GetBool(popupID + "Shown", false);

    public static void SetPopupShown(string popupID, bool value) => SetBool(popupID + "Shown", value, true);

    public static bool GetBought(string id) => GetItemFlag(id, "bought");

    public static void SetBought(string id, bool value) => SetBool($"Item {id} is bought", value, true);

    public static bool GetAvailability(string id) => GetItemFlag(id, "available");

    public static void SetAvailability(string id, bool value) => SetBool($"Item {id} is available", value, true);

    public static bool GetCompleted(string id) => GetBool($"Item {id} is completed", false);

    public static void SetCompleted(string id, bool value) => SetBool($"Item {id} is completed", value, true);

    public static bool GetTutorial(string key) => GetBool($"Tutorial {key} is shown", false);

    public static void SetTutorial(string key, bool value) => SetBool($"Tutorial {key} is shown", value, true);

    public static bool IsUnlockedAchievement(string achievement) => GetBool("Achievement " + achievement, false);

    public static void UnlockedAchievement(string achievement, bool value) => SetBool("Achievement " + achievement, value, true);

    public static float GetAchievementProgress(string achievement) => GetFloat("Achievement Progress " + achievement, 0);

    public static void SetAchievementProgress(string achievement, float progress) =>
        SetFloat("Achievement Progress " + achievement, progress, true);

    public static bool GetIsShowEvent(string id) => GetBool("IsShowEvent " + id, false);

    public static void SetIsShowEvent(string id, bool value) => SetBool("IsShowEvent " + id, value, true);

    public static bool GetAnswer(string id) => GetBool($"Question {id} answer", false);

    public static void SetAnswer(string id, bool value) => SetBool($"Question {id} answer", value, true);

    public static float GetGameTime(string id) => GetFloat("Game Time " + id, float.MaxValue);

    public static void SetGameTime(string id, float value) => SetFloat("Game Time " + id, value, true);

    public static float GetBestGameTime(string id) => GetFloat("Best Game Time " + id, float.MaxValue);

    public static void SetBestGameTime(string id, float value) => SetFloat("Best Game Time " + id, value, true);

    public static string? GetFlag(string flag) => GetString("Flag " + flag, null);

    public static void SetFlag(string flag, string? value) => SetString("Flag " + flag, value, true);

    private static string RoundKey(int world, int area) => $"Round, Area: {area}, World: {world}";

    // Older saves kept these flags under "Level" and "Decoration".
    private static bool GetItemFlag(string id, string state) =>
        GetBool($"Item {id} is {state}", false) || GetBool($"Level {id} is {state}", false) || GetBool($"Decoration {id} is {state}", false);
}
