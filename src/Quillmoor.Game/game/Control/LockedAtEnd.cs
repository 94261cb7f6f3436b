namespace Quillmoor.Game.Gameplay;

/// <summary>Deadens the button on its node once the attempt has ended, so that nothing leaves before the result is paid.</summary>
/// <param name="otherWay">Does what the button does without a click, and is switched off with it.</param>
public sealed class LockedAtEnd<TPlay>(Component? otherWay = null) : Component
    where TPlay : class, IEndingPlay
{
    private TPlay _play = null!;

    public void Construct(TPlay play) => _play = play;

    protected override void OnEnabled() => Update();

    // Checked every frame, since a new attempt can begin while the window stays open.
    protected override void Update()
    {
        var isOpen = !_play.HasEnded;
        Node.Get<Button>().Interactable = isOpen;
        if (otherWay is not null)
        {
            otherWay.IsEnabled = isOpen;
        }
    }
}
