namespace Quillmoor.Engine.Scenes;

/// <summary>Builds a fresh tree of nodes. The tree comes alive when it is added to a living node.</summary>
public delegate Node Template();
