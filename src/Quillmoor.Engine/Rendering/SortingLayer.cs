namespace Quillmoor.Engine.Rendering;

/// <summary>A band of the drawing order. Higher ranks are drawn over lower ones; the default is 0.</summary>
public sealed record SortingLayer(string Name, int Rank);
