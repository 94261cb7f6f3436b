namespace Quillmoor.Game.Foundation;

/// <summary>A popup waiting in the queue.</summary>
public readonly record struct WindowDataWithParams(WindowData WindowData, IParameters? Parameters);
