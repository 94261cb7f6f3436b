namespace Quillmoor.Game.Services;

/// <summary>A back-end for the banner.</summary>
public interface IBannerAdsManager
{
    void Load(int age, Action? onLoadSuccess, Action? onLoadFail);

    void Show(Action? onBannerClicked);

    void Clear();
}
