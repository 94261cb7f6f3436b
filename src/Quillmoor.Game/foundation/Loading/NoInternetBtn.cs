namespace Quillmoor.Game.Foundation;

/// <summary>Runs the caller's retry when its button is clicked. It sits on the popup's root, where every show reaches it.</summary>
public sealed class NoInternetBtn(Button button) : Component, IShow, IHide
{
    private NoInternetData? _noInternetData;

    public void Show(IParameters? parameters) => _noInternetData = parameters as NoInternetData ?? _noInternetData;

    public void Hide() => _noInternetData = null;

    protected override void OnEnabled() => Listen(button.Clicked, () => _noInternetData?.OnFailed());
}
