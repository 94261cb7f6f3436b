namespace Quillmoor.Game.Gameplay;

/// <summary>An attempt at a level or a mini-game, which ends once, in a win or a loss.</summary>
public interface IEndingPlay
{
    /// <summary>The attempt has been won or lost, and its result is on its way.</summary>
    bool HasEnded { get; }
}
