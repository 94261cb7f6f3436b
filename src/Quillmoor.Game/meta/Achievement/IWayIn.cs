namespace Quillmoor.Game.Meta;

/// <summary>Chooses, each time a card slides in from the top of the screen, the way it takes.</summary>
public interface IWayIn
{
    /// <summary>
    /// The card's start and end in its parent: those given, which are its way along the top, or another way, from
    /// another edge, to a place where it covers less.
    /// </summary>
    (Vector2 Start, Vector2 End) Choose(Node card, Vector2 start, Vector2 end);
}
