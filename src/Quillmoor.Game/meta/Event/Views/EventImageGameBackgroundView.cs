namespace Quillmoor.Game.Meta;

/// <summary>The event's tinted background on a canvas.</summary>
public sealed class EventImageGameBackgroundView(Graphic background, Image img) : EventBackgroundView(background, img);
