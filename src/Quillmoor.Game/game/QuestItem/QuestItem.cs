namespace Quillmoor.Game.Gameplay;

/// <summary>A kind of food that a quest can ask for, with its picture.</summary>
public sealed record QuestItem(GameItemType ItemType, Sprite QuestPic);
