namespace Quillmoor.Game.Gameplay;

/// <summary>A kind of food that gets a row in the result.</summary>
public sealed record ResultItem(GameItemType GameItem, Sprite Picture);
