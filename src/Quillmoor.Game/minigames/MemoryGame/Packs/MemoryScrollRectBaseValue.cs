namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Opens the list of packs at the one to play next.</summary>
public sealed class MemoryScrollRectBaseValue(ScrollView scrollRect, MemoryPackData[] memoryPackData)
    : ProgressScroll<MemoryPackData>(scrollRect, memoryPackData, pack => pack.Completed);
