namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>Opens the list of merge levels at the player's progress.</summary>
public sealed class MergeScrollRectBaseValue(ScrollView scrollRect, MergeLevelViewData[] mergePackData)
    : ProgressScroll<MergeLevelViewData>(scrollRect, mergePackData, level => level.Complete);
