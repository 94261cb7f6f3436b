namespace Quillmoor.Game.Foundation;

/// <summary>A button that loads a scene, once, filling an image as it goes.</summary>
public sealed class OpenGameLoading(string nameScene, Image foreground) : AbstractButton
{
    public string NameScene { get; } = nameScene;

    public Image Foreground { get; } = foreground;

    public void Click()
    {
        Button.IsEnabled = false;
        Foreground.Color = Color.White;
        StartRoutine(Loading.Report(SceneManager.Load(NameScene), progress => Foreground.FillAmount = progress));
    }

    // A window outlives the scene it left, and its button must work the next time it is shown.
    protected override void OnDisabled() => (Button.IsEnabled, Foreground.FillAmount) = (true, 0);

    protected override void OnClick() => Click();
}
