namespace Quillmoor.Game.Meta;

/// <summary>Flies copies of a currency's icon into its counter. With no counter on screen they burst in place.</summary>
public sealed class CurrencyAnimator(Template prefab, Currency currency) : BurstAnimator(radius: 0.3f)
{
    private CurrencyView? _to;

    public override void Activate()
    {
        _to = NearestCounter();
        base.Activate();
        if (_to is { } counter)
        {
            Node.After(Time, () => counter.Animate(added: true));
        }
    }

    protected override Node CreateCopy() => prefab().Rotated(Chance.Range(0, 360));

    protected override Tween Leave(Node copy, float delay, float seconds)
    {
        if (_to is null)
        {
            return base.Leave(copy, delay, seconds);
        }

        copy.MoveTo(_to.Node.Position, seconds).Eased(Ease.Linear).Delayed(delay).InRealTime();
        return copy.ScaleTo(0, seconds).Eased(Ease.Linear).Delayed(delay).InRealTime();
    }

    // Searching outwards, a popup's own counter comes before that of the screen it dims.
    private CurrencyView? NearestCounter()
    {
        for (var scope = Node; scope is not null; scope = scope.Parent)
        {
            if (scope.FindAll<CurrencyView>().Find(IsTarget) is { } counter)
            {
                return counter;
            }
        }

        return null;
    }

    private bool IsTarget(CurrencyView view) => !view.IsTemporary && view.CurrencyItem.Currency == currency;
}
