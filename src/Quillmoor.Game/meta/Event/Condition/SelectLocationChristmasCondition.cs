namespace Quillmoor.Game.Meta;

/// <summary>The player can afford a decoration.</summary>
public sealed class SelectLocationChristmasCondition(IEnumerable<DecorationItem> decorationItems)
    : CheapestAffordableCondition(decorationItems);
