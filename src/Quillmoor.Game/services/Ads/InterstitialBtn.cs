namespace Quillmoor.Game.Services;

/// <summary>Leaves for another scene, showing an interstitial on the way when one is due.</summary>
public sealed class InterstitialBtn(string sceneName, WindowData loadingPopup) : Component
{
    private AdsManager _adsManager = null!;
    private AdButtonGuard _guard = null!;
    private LevelManager _levelManager = null!;

    public bool IsAds { get; init; }

    /// <summary>The scene is the level, whose art is loaded first.</summary>
    public bool IsGame { get; init; }

    /// <summary>Announce the level or the menu once the scene has loaded, which starts its music.</summary>
    public bool Music { get; init; } = true;

    public AdsDelayType AdsDelayType { get; init; }

    /// <summary>Answer the button on this node. Otherwise something else calls <see cref="OnClick"/>.</summary>
    public bool IsButton { get; init; } = true;

    public void Construct(AdsManager adsManager, AdButtonGuard guard, LevelManager levelManager) =>
        (_adsManager, _guard, _levelManager) = (adsManager, guard, levelManager);

    public void OnClick() => _guard.Run(Leave);

    protected override void OnEnabled()
    {
        if (IsButton)
        {
            Listen(Node.Get<Button>().Clicked, OnClick);
        }
    }

    // Meant to outlive the button and its scene, so nothing cancels it.
    private async Task Leave()
    {
        MusicManager.Instance.Stop();
        if (IsAds)
        {
            await _guard.WaitForAd(loadingPopup, over => _adsManager.ShowIntersitial(AdsDelayType, over, over));
        }

        if (IsGame)
        {
            await _levelManager.SelectLevelData.Load();
        }

        await SceneManager.Load(sceneName);
        if (Music && IsGame)
        {
            _levelManager.CallGame();
        }
        else if (Music)
        {
            _levelManager.CallMenu();
        }
    }
}
