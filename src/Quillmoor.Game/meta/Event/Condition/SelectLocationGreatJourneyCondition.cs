using Quillmoor.Game.Minigames.MemoryGame;

namespace Quillmoor.Game.Meta;

/// <summary>The player can afford the cheapest memory pack that is not bought yet.</summary>
public sealed class SelectLocationGreatJourneyCondition(IEnumerable<MemoryPackData> memoryPackData)
    : CheapestAffordableCondition(memoryPackData);
