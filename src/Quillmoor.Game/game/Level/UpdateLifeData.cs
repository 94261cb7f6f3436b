namespace Quillmoor.Game.Gameplay;

/// <summary>When the lives run out, offers the second chance if there is one left, and otherwise loses the level.</summary>
public sealed class UpdateLifeData(WindowData tryPopup) : UpdateInGameData
{
    private WindowController _windowController = null!;

    protected override Currency Currency => Currency.Life;

    public void Construct(WindowController windowController) => _windowController = windowController;

    protected override void CurrenctChanged()
    {
        if (Count > 0)
        {
            return;
        }

        if (GameStorage.GetCurrencyProgress(Currency.Try, 0) == 0)
        {
            LevelManager.CallLose();
            return;
        }

        GameStorage.SetCurrencyProgress(Currency.Try, 0);
        _windowController.OpenPopup(tryPopup).Forget();
    }
}
