namespace Quillmoor.Game.Foundation;

/// <summary>Loads a scene as soon as it is shown, filling the image on its node. A <see cref="Loading"/> must have started.</summary>
public sealed class LoadingView(string sceneName) : Component
{
    protected override void OnEnabled() => Loading.Instance!.LoadScene(sceneName, progress => Node.Get<Image>().FillAmount = progress);

    protected override void OnDisabled() => Loading.Instance?.Cancel();
}
