namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>A card on the table. Its node only travels: turning and dissolving run on nodes below it.</summary>
public sealed class CardView(
    Image image, CardRenderer cardRenderer, CardFlip cardFlip, CardHint cardHint, CardBack cardBack, CardDissolve cardDissolve)
    : Component
{
    public Signal<(bool Opened, CardView Card)> OnStartOpened { get; } = new();

    public Signal<(bool Opened, CardView Card)> OnEndOpened { get; } = new();

    public CardData CurrentCardData { get; private set; } = null!;

    /// <summary>Where the card lies, or will when it has landed.</summary>
    public Vector2 Cell { get; set; }

    /// <summary>True from the first moment of a turn face up.</summary>
    public bool IsOpened => cardFlip.CardBackInActive;

    public bool IsFlipping => cardFlip.IsInProgress;

    public bool IsBlocking => cardFlip.IsBlock;

    public void Init(CardData cardData, int cardNumber)
    {
        CurrentCardData = cardData;
        image.Sprite = cardData.Icon;
        cardRenderer.InitLayer(cardNumber + 1);
        cardBack.UpdateView(cardData.CardBonus);
        cardFlip.FinishFlip(false);
        BlockCard(false);
    }

    public void HideCard() => cardFlip.Hide();

    public void BlockCard(bool isBlocked)
    {
        cardFlip.BlockFlip(isBlocked);
        cardDissolve.ShowCollider(!isBlocked && !cardFlip.IsFinished);
    }

    public void FinishCard()
    {
        cardFlip.FinishFlip(true);
        cardDissolve.ShowCollider(false);
        cardDissolve.CallVanish();
    }

    public void Apply(MemoryLevelManager manager) => CurrentCardData.CardBonus?.Apply(manager);

    public void ActivateHint(bool isOn) => cardHint.Activate(isOn);

    protected override void OnEnabled()
    {
        Listen(cardFlip.OnStartOpened, opened => OnStartOpened.Raise((opened, this)));
        Listen(cardFlip.OnEndOpened, opened => OnEndOpened.Raise((opened, this)));
    }
}
