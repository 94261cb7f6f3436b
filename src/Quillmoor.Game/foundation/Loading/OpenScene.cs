namespace Quillmoor.Game.Foundation;

/// <summary>A button that loads a scene, with the pointer switched off meanwhile.</summary>
public sealed class OpenScene(string sceneName) : AbstractButton
{
    protected override void OnClick() => Open().Forget();

    private async Task Open()
    {
        Pointer.TargetsEnabled = false;
        await SceneManager.Load(sceneName);
        Pointer.TargetsEnabled = true;
    }
}
