using Quillmoor.Platform.Portal;
using Quillmoor.Platform.Preferences;

namespace Quillmoor.Game.Foundation;

/// <summary>Loads the store at start, and saves it whenever the game might be about to end.</summary>
public sealed class GameDataManager : Component
{
    private IPreferenceStore _preferences = null!;
    private IPortalSave _portal = null!;
    private MarketContainer _marketContainer = null!;
    private IGameData? _gameData;

    /// <summary>Nothing may touch the store before this is true, since loading replaces every table.</summary>
    public bool IsInited => _gameData is { IsInited: true };

    public void Construct(IPreferenceStore preferences, IPortalSave portal, MarketContainer marketContainer) =>
        (_preferences, _portal, _marketContainer) = (preferences, portal, marketContainer);

    public void Init() => _gameData = _marketContainer is { Market: Store.YandexGames, IsTest: false }
        ? new YandexGameData(_portal)
        : new AndroidGameData(_preferences);

    /// <summary>Saves at once, with the writes that reads have noted.</summary>
    public void Save()
    {
        if (_gameData is not null)
        {
            SaveBatch.StoreNoted();
            _gameData.Save();
        }
    }

    /// <summary>Makes a call now if storage is ready, or else in the first frame in which it is.</summary>
    public void WhenInited(Action action) => CallWhenInited(action).Forget();

    protected override void OnStarted()
    {
        Init();
        _gameData!.Init();
        ListenUntilDestroyed(App.PauseChanged, paused => SaveIf(paused));
        ListenUntilDestroyed(App.FocusChanged, focused => SaveIf(!focused));
        ListenUntilDestroyed(App.Quitting, Save);
    }

    protected override void OnDestroyed() => _gameData?.Cancel();

    private async Task CallWhenInited(Action action)
    {
        await Frames.Until(() => IsInited);
        action();
    }

    private void SaveIf(bool isLeaving)
    {
        if (isLeaving)
        {
            Save();
        }
    }
}
