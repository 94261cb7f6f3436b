namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>The seconds that the countdown starts from while a piece is over the line.</summary>
public sealed record MergeLoseData(int TimeCount);
