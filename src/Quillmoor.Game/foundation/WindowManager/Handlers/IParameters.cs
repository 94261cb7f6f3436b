namespace Quillmoor.Game.Foundation;

/// <summary>A record that the opener of a window hands to its show handlers.</summary>
public interface IParameters;
