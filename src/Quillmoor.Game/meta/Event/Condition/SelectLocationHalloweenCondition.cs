using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Game.Meta;

/// <summary>The cheapest unbought merge level is affordable.</summary>
public sealed class SelectLocationHalloweenCondition(IEnumerable<MergeLevelViewData> mergePackData)
    : CheapestAffordableCondition(mergePackData);
