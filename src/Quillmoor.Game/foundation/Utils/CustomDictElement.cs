namespace Quillmoor.Game.Foundation;

/// <summary>A row of a designer's table.</summary>
public readonly record struct CustomDictElement<T1, T2>(T1 Key, T2 Value);
