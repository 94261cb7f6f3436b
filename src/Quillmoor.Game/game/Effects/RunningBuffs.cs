namespace Quillmoor.Game.Gameplay;

/// <summary>Adds a badge to its node for each buff that lasts.</summary>
/// <param name="badge">Builds a buff's badge, which removes itself.</param>
public sealed class RunningBuffs(Func<ItemEffectData, Node> badge) : Component
{
    protected override void OnEnabled() => Listen(EffectListener.OnShowBuff, Add);

    private void Add(ItemEffectData data)
    {
        if (data.Interaction == ItemEffectData.AnimationInteraction.Bool)
        {
            Node.Add(badge(data));
        }
    }
}
