namespace Quillmoor.Game.Gameplay;

/// <summary>The flash of a win window.</summary>
public sealed class FlashWin : ResultFlash;
