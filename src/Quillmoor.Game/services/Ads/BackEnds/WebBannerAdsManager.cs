namespace Quillmoor.Game.Services;

/// <summary>The portal puts its banners around the game, so there is nothing to show in it.</summary>
public sealed class WebBannerAdsManager : IBannerAdsManager
{
    public void Load(int age, Action? onLoadSuccess, Action? onLoadFail) => onLoadSuccess?.Invoke();

    public void Show(Action? onBannerClicked) { }

    public void Clear() { }
}
