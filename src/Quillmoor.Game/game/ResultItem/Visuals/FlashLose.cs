namespace Quillmoor.Game.Gameplay;

/// <summary>The flash of a lose window.</summary>
public sealed class FlashLose : ResultFlash;
