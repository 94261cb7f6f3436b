namespace Quillmoor.Content;

/// <summary>
/// The one look of a buy button in every shop, which always shows the price: green with a white price when it can be
/// bought now, grey with a red price when the balance falls short, and grey with a white price while something else must
/// come first. The one padlock of an item that cannot be bought now is on its picture (<see cref="PadlockLook"/>).
/// </summary>
/// <param name="item">What the button buys; asked each frame, since some buttons serve whatever is selected.</param>
/// <param name="isLocked">Whether something else must be done first; never, when null.</param>
internal sealed class PriceLook(Func<IPurchasable> item, Func<bool>? isLocked = null) : Component
{
    private static readonly Sprite Buyable = Sprite.Named("kit/button-green");
    private static readonly Sprite Waiting = Sprite.Named("kit/button-grey");

    private Image _face = null!;
    private Label[] _labels = [];
    private State? _shown;

    private enum State
    {
        Buyable,
        Short,
        Locked,
    }

    /// <summary>Gives a button made by <see cref="Kit.Button"/> this look; its content is the price.</summary>
    public static Node On(Node button, Func<IPurchasable> item, Func<bool>? isLocked = null) => button.With(new PriceLook(item, isLocked));

    /// <summary>Whether a tap on the price would buy the item now.</summary>
    public static bool CanBuyNow(IPurchasable item, Func<bool>? isLocked) => isLocked?.Invoke() != true && item.IsAffordable();

    protected override void OnCreated()
    {
        var face = Node.Children[0];
        _face = face.Get<Image>();
        _labels = [.. face.FindAll<Label>(includeInactive: true)];
    }

    protected override void LateUpdate()
    {
        if (!Node.Get<Button>().Interactable)
        {
            return;
        }

        var state = CanBuyNow(item(), isLocked) ? State.Buyable : isLocked?.Invoke() == true ? State.Locked : State.Short;
        _face.Sprite = state == State.Buyable ? Buyable : Waiting;
        if (state == _shown)
        {
            return;
        }

        _shown = state;
        foreach (var label in _labels)
        {
            label.Style = label.Style with { Face = state == State.Short ? Palette.Harm : Color.White };
        }
    }
}
