namespace Quillmoor.Game.Meta;

/// <summary>A button that buys the selected level, or says that the balance is short.</summary>
public sealed class BuyBtn(WindowData warningPopup, Action? onBought = null) : AbstractButton
{
    private WindowController _windowController = null!;
    private LevelManager _levelManager = null!;

    public void Construct(WindowController windowController, LevelManager levelManager) =>
        (_windowController, _levelManager) = (windowController, levelManager);

    protected override void OnClick()
    {
        if (_levelManager.SelectLevelData.TryBuy(() => _windowController.OpenPopup(warningPopup, new WarningData("NoMoney")).Forget()))
        {
            onBought?.Invoke();
        }
    }
}
