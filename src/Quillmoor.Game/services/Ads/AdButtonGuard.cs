namespace Quillmoor.Game.Services;

/// <summary>Lets one ad button at a time do its work, and keeps the loading popup open exactly while its ad is pending.</summary>
public sealed class AdButtonGuard(WindowController windowController, MarketContainer marketContainer)
{
    private bool _isBusy;

    /// <summary>Starts a click's work, unless that of an earlier click is still going on.</summary>
    public void Run(Func<Task> work)
    {
        if (!_isBusy)
        {
            RunAlone(work).Forget();
        }
    }

    /// <summary>Waits for an ad behind the loading popup. The portal covers the game itself, and needs none.</summary>
    /// <param name="loadingPopup">The popup.</param>
    /// <param name="request">Asks for the ad; it is given the call that says the ad is over.</param>
    public async Task WaitForAd(WindowData loadingPopup, Action<Action> request)
    {
        var opening = marketContainer.Market == Store.YandexGames ? null : windowController.OpenPopup(loadingPopup);
        var over = new TaskCompletionSource();
        try
        {
            request(() => over.TrySetResult());
            await over.Task;
        }
        finally
        {
            if (opening is not null)
            {
                // A refusal comes before the popup has even loaded, and closing it then would leave it to open for good.
                await opening;
                await Frames.Next();
                await windowController.ClosePopup(loadingPopup);
            }
        }
    }

    private async Task RunAlone(Func<Task> work)
    {
        _isBusy = true;
        try
        {
            await work();
        }
        finally
        {
            _isBusy = false;
        }
    }
}
