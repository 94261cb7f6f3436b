namespace Quillmoor.Game.Foundation;

/// <summary>Reads drawings one after another behind the scene, so that their first appearance does not hold up a frame.</summary>
public sealed class ArtPreloader(IEnumerable<AssetReference<Sprite>> drawings) : Component
{
    private readonly AssetLoader<Sprite> _loader = new();

    protected override void OnStarted() => Preload(WhileEnabled).Forget();

    private async Task Preload(CancellationToken cancellation)
    {
        foreach (var drawing in drawings.TakeWhile(_ => !cancellation.IsCancellationRequested))
        {
            await _loader.Download(drawing, null);
        }
    }
}
