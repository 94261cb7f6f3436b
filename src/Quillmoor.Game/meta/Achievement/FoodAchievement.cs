namespace Quillmoor.Game.Meta;

/// <summary>An achievement whose target counts the lifetime catches of one kind of item.</summary>
public sealed record FoodAchievement(GameItemType GameItem, AchievementItem AchievementItem);
