namespace Quillmoor.Game.Meta;

/// <summary>A decoration in its place in the room, unseen until it is bought.</summary>
/// <param name="decorationItem">The decoration.</param>
/// <param name="onHung">Called when it is bought while the room is on screen.</param>
public sealed class DecorationItemView(DecorationItem decorationItem, Action onHung) : Component
{
    public void UpdateView() => Node.Get<CanvasGroup>().Alpha = decorationItem.Bought ? 1 : 0;

    protected override void OnEnabled()
    {
        UpdateView();
        Listen(decorationItem.OnBought, UpdateView);
        Listen(decorationItem.OnBought, onHung);
    }
}
