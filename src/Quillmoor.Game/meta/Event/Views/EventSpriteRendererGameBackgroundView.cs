namespace Quillmoor.Game.Meta;

/// <summary>The event's tinted background in the world, behind a mini-game's board.</summary>
public sealed class EventSpriteRendererGameBackgroundView(Graphic background, Image spriteRenderer)
    : EventBackgroundView(background, spriteRenderer);
