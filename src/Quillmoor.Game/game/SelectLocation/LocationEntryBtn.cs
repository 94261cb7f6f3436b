namespace Quillmoor.Game.Gameplay;

/// <summary>A button that loads a location's assets, one load at a time, and then enters it.</summary>
public abstract class LocationEntryBtn(WindowData loadingObject, WindowData noInternetObject) : AbstractButton
{
    private GameAssetsLoader _gameAssetsLoader = null!;
    private bool _isLoading;

    protected WindowController WindowController { get; private set; } = null!;

    protected LevelManager LevelManager { get; private set; } = null!;

    public void Construct(WindowController windowController, LevelManager levelManager)
    {
        (WindowController, LevelManager) = (windowController, levelManager);
        _gameAssetsLoader = new GameAssetsLoader(windowController, loadingObject, noInternetObject);
    }

    /// <summary>Called on a click. Returns what to load, or null to stay.</summary>
    protected abstract AssetContainer? Choose();

    protected abstract Task Enter();

    protected sealed override void OnClick()
    {
        if (!_isLoading && Choose() is { } assets)
        {
            Load(assets).Forget();
        }
    }

    private async Task Load(AssetContainer assets)
    {
        _isLoading = true;
        try
        {
            if (await _gameAssetsLoader.LoadAssets(assets, Close))
            {
                await Frames.Next();
                await Enter();
            }
        }
        finally
        {
            _isLoading = false;
        }
    }

    private void Close() => _gameAssetsLoader.ClosePopups().Forget();
}
