namespace Quillmoor.Game.Gameplay;

/// <summary>Shows one element once the player has enough wins and another until then; its button explains the wait.</summary>
/// <param name="wins">The wins required.</param>
/// <param name="textCount">The key of a text with the wins so far as {0} and those required as {1}.</param>
/// <param name="activeElement">Shown with enough wins.</param>
/// <param name="notActiveElement">Shown without.</param>
/// <param name="text">Takes the count.</param>
/// <param name="button">Opens the warning.</param>
/// <param name="warningPopup">The warning's window.</param>
public sealed class WinsCountView(
    int wins, string textCount, Node activeElement, Node notActiveElement, Label text, Button button, WindowData warningPopup)
    : TranslatedView
{
    private WindowController _windowController = null!;

    public void Construct(WindowController windowController) => _windowController = windowController;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        activeElement.SetActive(GameStorage.WinCount >= wins);
        notActiveElement.SetActive(GameStorage.WinCount < wins);
        Listen(button.Clicked, () => _windowController.OpenPopup(warningPopup, new WarningData("NoWins")).Forget());
    }

    protected override async Task ShowTexts() =>
        text.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture, await textCount.Translate(), GameStorage.WinCount, wins);
}
