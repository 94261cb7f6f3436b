namespace Quillmoor.Game.Gameplay;

/// <summary>The picture behind a win, which is a grander one for an area's last round.</summary>
public sealed class WinBackground(
    IReadOnlyList<EndGameBackground> endGameBackgrounds, IReadOnlyList<EndGameBackground> endGameLastBackgrounds)
    : ResultBackground
{
    protected override IReadOnlyList<EndGameBackground> Worlds =>
        LevelManager.IsLast ? endGameLastBackgrounds : endGameBackgrounds;
}
