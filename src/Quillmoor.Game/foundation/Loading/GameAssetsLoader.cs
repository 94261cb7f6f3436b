/*
 * Loads prefabs, then audio, then art, and stops after the first phase in which an asset failed.
 * References within a phase load together, and all phases feed one running sum that is raised to
 * the loading popup as a fraction. On failure the retry popup receives the caller's callback, and
 * ClosePopups clears both popups before another attempt.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Loads a container's lists behind the loading popup, and opens the retry popup when anything fails.</summary>
public sealed class GameAssetsLoader(WindowController windowController, WindowData loadingObject, WindowData noInternetObject)
{
    private readonly AssetLoader<Template> _prefabLoader = new();
    private readonly AssetLoader<AudioClip> _audioLoader = new();
    private readonly AssetLoader<Sprite> _artLoader = new();

    /// <summary>Tells whether everything loaded. The loading popup stays open either way.</summary>
    public async Task<bool> LoadAssets(AssetContainer container, Action onFailed)
    {
        var loadingData = new LoadingData();
        // Counting all three lists up front lets the fraction run from 0 to 1 across the phases:
        // with 2 prefabs, 1 clip and 1 sprite, it stands at 2/4 = 0.5 after the prefabs.
        var total = container.PrefabElements.Count + container.AudioElements.Count + container.ArtElements.Count;
        var loaded = 0f;
        await windowController.OpenPopup(loadingObject, loadingData);
        if (await LoadPhase("Prefabs", _prefabLoader, container.PrefabElements.Select(window => window.Asset))
            && await LoadPhase("Audio", _audioLoader, container.AudioElements.Select(element => element.AssetRef))
            && await LoadPhase("Art", _artLoader, container.ArtElements.Select(element => element.AssetRef)))
        {
            return true;
        }

        await windowController.OpenPopup(noInternetObject, new NoInternetData(onFailed));
        return false;

        async Task<bool> LoadPhase<T>(string phase, AssetLoader<T> loader, IEnumerable<AssetReference<T>> references)
            where T : class
        {
            // A failed asset comes back as null, so the rest of its phase still finishes before
            // the result is judged. An empty list counts as success.
            var assets = await Task.WhenAll(references.Select(reference =>
            {
                // Holds this reference's last report, so only the change is added to the sum:
                // reports of 0, 0 and 1 add 1 in all.
                var share = 0f;
                return loader.Load(reference, progress =>
                {
                    (loaded, share) = (loaded + progress - share, progress);
                    loadingData.OnProgress.Raise((loaded / total, phase));
                });
            }));
            return assets.All(asset => asset is not null);
        }
    }

    /// <summary>Closes what a failed load left open.</summary>
    public async Task ClosePopups()
    {
        await windowController.ClosePopup(noInternetObject);
        await windowController.ClosePopup(loadingObject);
    }
}
