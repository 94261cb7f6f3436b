using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Game.Meta;

/// <summary>The cheapest unbought puzzle can be bought now.</summary>
public sealed class SelectLocationStValentineCondition(IEnumerable<PuzzleItem> puzzleItems) : CheapestAffordableCondition(puzzleItems);
