/*
 * Swaps the generator's spawn table for the buff's time, then has it reload the level's own.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Replaces the spawn table.</summary>
public sealed class ItemPosibilityEffect(
    GameItemType gameItemType, ItemGenerator itemGenerator, IReadOnlyList<ItemWeight> newItems)
    : ItemEffectSwitcherBase(gameItemType)
{
    /// <summary>
    /// An empty table fails at construction, before a wave could try to pick from it.
    /// </summary>
    private readonly IReadOnlyList<ItemWeight> _newItems =
        newItems.Count > 0 ? newItems
            : throw new ArgumentException($"The spawn table of {gameItemType} is empty.", nameof(newItems));

    protected override void OnStarted()
    {
        // Drop takes its objects from these pools, so they are made at the start and not during
        // play.
        foreach (var entry in _newItems)
        {
            itemGenerator.Prepare(entry.Item);
        }
    }

    protected override void SetNewValue(float time) => itemGenerator.SetNewItems(_newItems);

    protected override void SetDefaultValue() => itemGenerator.SetToDefaultItems();
}
