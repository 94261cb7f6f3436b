namespace Quillmoor.Dev.Bots;

/// <summary>
/// One part of the game, played to its end by pointer and keys. Every implementation is a part of ./dev playthrough.
/// </summary>
internal interface IPlaythrough
{
    /// <summary>What the part is called on the command line.</summary>
    string Name { get; }

    /// <summary>Its turn when all parts are played on one save; the campaign's is 0.</summary>
    int Order { get; }

    /// <summary>
    /// Plays from a game just launched, on a new save or on what earlier parts left. Throws when it cannot finish.
    /// </summary>
    /// <returns>A line on what was done.</returns>
    string Play(Driver game);
}
