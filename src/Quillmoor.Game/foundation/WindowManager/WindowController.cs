/*
 * Decides which window comes up when, and leaves loading, showing and hiding to PoolController.
 * The queue holds the sequence popups, whose head stays in it while on screen; a second list holds
 * the ids of popups open or being opened. Opening a full-screen window empties both and hides
 * everything first. ShowQueueHead brings up the next queued popup after a close or once a window
 * has opened, and Tick passes the keys on.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Foundation;

/// <summary>Opens and closes windows: a full-screen window replaces everything, popups stack, sequence popups queue.</summary>
public sealed class WindowController(PoolController poolController) : ITickable
{
    private readonly List<WindowDataWithParams> _queueDatas = [];
    private readonly List<string> _currentPopupList = [];
    private readonly HashSet<string> _closedPopups = [];
    /// <summary>
    /// A count and not a flag, because openings can overlap while they are awaited.
    /// </summary>
    private int _openingWindows;

    public bool IsActive(WindowData windowData) => poolController.IsActive(windowData);

    public bool IsAnyPopupActive() => _currentPopupList.Count > 0;

    /// <summary>Whether the popup has been closed since the game was launched.</summary>
    public bool IsClosedInSession(WindowData windowData) => _closedPopups.Contains(windowData.ID);

    public async Task OpenWindow(WindowData? windowData, IParameters? parameters = null)
    {
        if (IsGiven(windowData))
        {
            // Emptied before the first await, so that popups queued during the replacement survive
            // it and are shown afterwards.
            _queueDatas.Clear();
            _currentPopupList.Clear();
            await ReplaceAll(windowData, parameters);
            // Of two overlapping openings, the one that ends first still finds the count at 1 and
            // leaves the queue to the other.
            if (_openingWindows == 0 && !IsAnyPopupActive())
            {
                await ShowQueueHead();
            }
        }
    }

    public async Task OpenPopup(WindowData? windowData, IParameters? parameters = null)
    {
        if (IsGiven(windowData) && IsNotActive(windowData, "is already active"))
        {
            await ShowPopup(new WindowDataWithParams(windowData, parameters));
        }
    }

    /// <summary>Shows the popup if no other is open or waiting; otherwise queues it and completes at once.</summary>
    public async Task OpenSequencePopup(WindowData? windowData, IParameters? parameters = null)
    {
        if (IsGiven(windowData) && IsNotActive(windowData, "is already active or in the queue"))
        {
            _queueDatas.Add(new WindowDataWithParams(windowData, parameters));
            // With A on screen and B added the count is 2, so B waits for A to close.
            if (_queueDatas.Count == 1 && !IsAnyPopupActive() && _openingWindows == 0)
            {
                await ShowQueueHead();
            }
        }
    }

    public async Task ClosePopup(WindowData? windowData)
    {
        if (IsGiven(windowData))
        {
            _currentPopupList.Remove(windowData.ID);
            _closedPopups.Add(windowData.ID);
            await poolController.Hide(windowData);
            await Frames.Next();
            // A listed head is already open or opening, as when a popup stacked over it was
            // closed, and must not be shown again.
            if (_queueDatas is [var head, ..] && !_currentPopupList.Contains(head.WindowData.ID))
            {
                await ShowQueueHead();
            }
        }
    }

    public async Task CloseSequencePopup()
    {
        if (_queueDatas is [var head, ..])
        {
            _queueDatas.RemoveAt(0);
            _currentPopupList.Remove(head.WindowData.ID);
            _closedPopups.Add(head.WindowData.ID);
            await poolController.Hide(head.WindowData);
        }

        await Frames.Next();
        // A popup stacked over the closed one keeps the next in the queue waiting; ClosePopup
        // brings that up later.
        if (!IsAnyPopupActive())
        {
            await ShowQueueHead();
        }
    }

    public void Release(WindowData? windowData)
    {
        if (IsGiven(windowData))
        {
            poolController.Release(windowData);
        }
    }

    public void Tick()
    {
        if (Keyboard.WentDown(Key.Escape))
        {
            poolController.Escape();
        }

        if (Keyboard.EnterWentDown)
        {
            poolController.Enter();
        }
    }

    private static bool IsGiven([NotNullWhen(true)] WindowData? windowData)
    {
        if (windowData is null)
        {
            Log.Error("id is null or empty");
        }

        return windowData is not null;
    }

    private bool IsNotActive(WindowData windowData, string complaint)
    {
        if (IsActive(windowData))
        {
            Log.Error($"Window with the {windowData.ID} {complaint}");
            return false;
        }

        return true;
    }

    // Popups queued meanwhile wait, or the window would come up over them.
    private async Task ReplaceAll(WindowData windowData, IParameters? parameters)
    {
        _openingWindows++;
        try
        {
            await poolController.DeactivateAllPoolElements();
            await Frames.Next();
            await poolController.Show(windowData, parameters);
        }
        finally
        {
            // Lowered even when showing throws, or sequence popups would go on waiting for an
            // opening that has ended.
            _openingWindows--;
        }
    }

    // A head that cannot be loaded is dropped, so that it does not hold up those behind it.
    private async Task ShowQueueHead()
    {
        // A head that is shown ends the loop and stays queued until closed. If A fails to load and
        // B loads, A is removed and B shown. The entry itself is removed, not index 0, since the
        // queue may change during the await.
        while (_queueDatas is [var head, ..] && !await ShowPopup(head))
        {
            _queueDatas.Remove(head);
        }
    }

    private async Task<bool> ShowPopup(WindowDataWithParams popup)
    {
        var id = popup.WindowData.ID;
        // Listed before loading, so that a popup still loading already counts as open, and listed
        // once, since closing removes a single entry. A failed load takes the id off again.
        if (!_currentPopupList.Contains(id))
        {
            _currentPopupList.Add(id);
        }

        var isShown = await poolController.Show(popup.WindowData, popup.Parameters) is not null;
        if (!isShown)
        {
            _currentPopupList.Remove(id);
        }

        return isShown;
    }
}
