namespace Quillmoor.Game.Meta;

/// <summary>The objects that one store's build shows.</summary>
public sealed record StoreElements(Store StoreType, params Node[] StoreObjects);
