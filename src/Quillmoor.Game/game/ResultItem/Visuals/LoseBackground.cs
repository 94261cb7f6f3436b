/*
 * Hands the base class the same set of pictures, whichever round was lost.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>The picture behind a loss.</summary>
public sealed class LoseBackground(IReadOnlyList<EndGameBackground> endGameBackgrounds) : ResultBackground
{
    protected override IReadOnlyList<EndGameBackground> Worlds => endGameBackgrounds;
}
