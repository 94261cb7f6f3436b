namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Raises a card from the table while it turns, and a little while it lies face up.</summary>
public sealed class CardLift(CardView card) : Component
{
    private const float Turning = 1.14f;
    private const float FaceUp = 1.04f;

    protected override void OnEnabled() => Listen(card.OnStartOpened, flip =>
    {
        Node.CancelTweens();
        Node.ScaleTo(Turning, CardTurn.ROTATION_TIME).Eased(Ease.OutCubic);
        Node.ScaleTo(flip.Opened ? FaceUp : 1, CardTurn.ROTATION_TIME).Delayed(CardTurn.ROTATION_TIME).Eased(Ease.InOutSine);
    });
}
