namespace Quillmoor.Game.Gameplay;

/// <summary>A kind of falling item and the template of its object.</summary>
public sealed record GameItem(GameItemType GameItemType, Template Template);
