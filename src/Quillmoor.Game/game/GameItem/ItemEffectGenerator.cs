namespace Quillmoor.Game.Gameplay;

/// <summary>
/// The catch rules, on every falling item: what it changes, and what is seen and heard, when it touches something.
/// </summary>
/// <param name="effectData">What the item is.</param>
/// <param name="buffReward">Doubles the item's food or coins while it is active.</param>
public sealed class ItemEffectGenerator(ItemEffectData effectData, BuffReward? buffReward = null) : Component
{
    public const int CatLayer = 3;

    /// <summary>Items ignore colliders on this layer.</summary>
    public const int PassThroughLayer = 6;

    public ItemEffectData EffectData { get; } = effectData;

    /// <summary>The floating text: a picture whose first child is a label or an icon.</summary>
    public Template? TextPrefab { get; init; }

    /// <summary>Shown when the item vanishes without effect.</summary>
    public Template? CloudPrefab { get; init; }

    /// <summary>The catch visual, with an <see cref="ItemEffectBase"/> on its root.</summary>
    public Template? ItemEffectPrefab { get; init; }

    /// <summary>The sound of the cloud.</summary>
    public string DissolvePath { get; init; } = "DissolveEffect";

    public int BonusXFood =>
        EffectListener.BuffIsActive(GameItemType.Gift) ? 2
        : EffectListener.BuffIsActive(GameItemType.ChristmasGift) ? 3
        : RewardFactor;

    public int BonusXCoin => RewardFactor;

    private int RewardFactor => buffReward is { IsActive: true } ? 2 : 1;

    /// <summary>Removes the item without effect.</summary>
    public void CallCloud()
    {
        PutAway();
        ShowCloud();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == PassThroughLayer)
        {
            return;
        }

        if (other.Node.Layer != CatLayer || GameStorage.GetCurrencyProgress(Currency.Life, 0) == 0)
        {
            CallCloud();
        }
        else
        {
            Catch(isBlocked: !EffectData.PositiveEffect && EffectListener.BuffIsActive(GameItemType.Helmet));
        }
    }

    // The helmet keeps off harm to food and lives only: coins and event currencies still count.
    private void Catch(bool isBlocked)
    {
        PutAway();
        if (!isBlocked)
        {
            EffectListener.OnBuff.Raise(EffectData);
        }

        var counter = EffectData.ItemType.Counter();
        var amount = isBlocked && counter is Currency.Food or Currency.Life ? 0 : EffectData.Count * counter switch
        {
            Currency.Food when EffectData.Count > 0 => BonusXFood,
            Currency.Money => BonusXCoin,
            _ => 1,
        };
        if (counter is { } currency)
        {
            GameStorage.AddCurrencyProgress(currency, amount);
        }

        if (isBlocked)
        {
            ShowCloud();
            return;
        }

        ShowFeedback(counter == Currency.Food ? $"{amount:+0;-0;0}" : null);
        if (counter == Currency.Food && EffectData.PositiveEffect)
        {
            GameStorage.AddCurrencyProgress(Currency.Bellyful, 1);
            StatisticGame.AddStat(EffectData.ItemType);
        }
    }

    private void PutAway()
    {
        Node.Get<RigidBody>().Velocity = Vector2.Zero;
        Node.SetActive(false);
    }

    private void ShowFeedback(string? text)
    {
        if (Show(TextPrefab) is { Children: [var content, ..] } bonus)
        {
            bonus.SortingOrder = GameLayer.CurrentLayer++;
            content.SortingOrder = GameLayer.CurrentLayer++;
            if (text is not null)
            {
                content.Get<Label>().Text = text;
            }
        }

        Show(ItemEffectPrefab)?.Get<ItemEffectBase>().Play(EffectData.BuffTime);
        SoundManager.Instance.Play(EffectData.AudioClipPath);
    }

    private void ShowCloud()
    {
        if (Show(CloudPrefab) is not null)
        {
            SoundManager.Instance.Play(DissolvePath);
        }
    }

    private Node? Show(Template? template) =>
        template is null ? null : SceneManager.Instantiate(template, Node.Parent, Node.Position);
}
