namespace Quillmoor.Game.Meta;

/// <summary>The counter of one currency. Its number changes at the end of each pulse.</summary>
public sealed class CurrencyView(CurrencyItem currencyItem, Label price, Image icon) : CounterView(currencyItem, price, icon)
{
    public bool IsAddedUpdate { get; init; } = true;

    public bool IsRemovedUpdate { get; init; } = true;

    public void Animate(bool added) => Pulse(added, UpdateView);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateView();
    }

    protected override void OnCurrencyChanged(bool added)
    {
        if (added ? IsAddedUpdate : IsRemovedUpdate)
        {
            RingTill();
            Animate(added);
        }
    }
}
