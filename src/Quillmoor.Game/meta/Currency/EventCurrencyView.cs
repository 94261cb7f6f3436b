namespace Quillmoor.Game.Meta;

/// <summary>The counter of the running event's currency, or of its own while no event runs.</summary>
public sealed class EventCurrencyView(CurrencyItem currencyItem, Label price, Image icon) : CounterView(currencyItem, price, icon)
{
    private EventContainer _eventContainer = null!;

    public void Construct(EventContainer eventContainer) => _eventContainer = eventContainer;

    // A window is kept between showings, and the balance may have changed while it was hidden.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        CurrencyItem = _eventContainer.CurrentEventItem?.CurrencyItem ?? CurrencyItem;
        UpdateView();
    }

    protected override void OnCurrencyChanged(bool added)
    {
        UpdateView();
        Pulse(added);
        RingTill();
    }
}
