/*
 * Holds the state of one card's turn and lets a press only open it; closing is left to callers of
 * Hide. Both go through StartFlip, which drops the request, without queuing it, if the card is
 * blocked, finished or still turning. Two signals carry the new side, one as the turn begins and
 * one as it ends.
 */
namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Turns a card face up when it is pressed, and face down when told to.</summary>
public sealed class CardFlip(Node cardFront, Node cardBack, PointerArea collider, string flipSound) : Component
{
    public Signal<bool> OnStartOpened { get; } = new();

    public Signal<bool> OnEndOpened { get; } = new();

    /// <summary>The card is face up, or turning that way.</summary>
    public bool CardBackInActive { get; private set; }

    public bool IsInProgress { get; private set; }

    public bool IsFinished { get; private set; }

    public bool IsBlock { get; private set; }

    public void Show()
    {
        // Stopped time makes presses count for nothing, as during an ad.
        if (!CardBackInActive && Time.Scale > 0)
        {
            StartFlip();
        }
    }

    public void Hide()
    {
        if (CardBackInActive)
        {
            StartFlip();
        }
    }

    public void BlockFlip(bool isBlocked) => IsBlock = isBlocked;

    public void FinishFlip(bool isFinished) => IsFinished = isFinished;

    protected override void OnEnabled() => Listen(collider.Pressed, Show);

    private void StartFlip()
    {
        if (!IsBlock && !IsFinished && !IsInProgress)
        {
            StopFlip();
            CallFlip();
        }
    }

    private void StopFlip() => Node.CancelTweens();

    private void CallFlip()
    {
        SoundManager.Instance.Play(flipSound);
        // Changed before the signal, so listeners already read the side being turned to.
        CardBackInActive = !CardBackInActive;
        OnStartOpened.Raise(CardBackInActive);
        IsInProgress = true;
        Node.TurnOver(CardBackInActive, Flip).OnComplete(() =>
        {
            // Cleared before the signal, so a listener may turn the card back at once.
            IsInProgress = false;
            OnEndOpened.Raise(CardBackInActive);
        });
    }

    private void Flip()
    {
        cardBack.SetActive(!CardBackInActive);
        cardFront.SetActive(CardBackInActive);
    }
}
