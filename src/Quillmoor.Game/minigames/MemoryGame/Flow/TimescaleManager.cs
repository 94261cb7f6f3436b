namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Stops the memory game while the popup that carries it is open.</summary>
public sealed class TimescaleManager : TimeScaleManager;
