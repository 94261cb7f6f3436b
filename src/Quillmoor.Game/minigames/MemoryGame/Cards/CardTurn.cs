namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>How the cards and the packs turn over.</summary>
internal static class CardTurn
{
    public const float ANGLE = 180;

    /// <summary>The seconds of half a turn.</summary>
    public const float ROTATION_TIME = 0.25f;

    /// <summary>Turns a node edge on, swaps its sides, and turns it the rest of the way. Returns the second half.</summary>
    public static Tween TurnOver(this Node node, bool toFarSide, Action swapSides)
    {
        node.TurnTo(ANGLE / 2, ROTATION_TIME).OnComplete(swapSides);
        return node.TurnTo(toFarSide ? ANGLE : 0, ROTATION_TIME).Delayed(ROTATION_TIME);
    }
}
