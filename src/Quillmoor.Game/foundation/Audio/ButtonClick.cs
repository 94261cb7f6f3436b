namespace Quillmoor.Game.Foundation;

/// <summary>Sounds the tap of the button on its node.</summary>
public sealed class ButtonClick : ButtonSound;
