namespace Quillmoor.Game.Gameplay;

/// <summary>A digit and its picture.</summary>
public readonly record struct NumbersDictionary(int Number, Sprite Icon);
