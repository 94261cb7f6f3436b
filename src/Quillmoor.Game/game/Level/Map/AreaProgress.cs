namespace Quillmoor.Game.Gameplay;

/// <summary>How far the player has come through the areas of the current world.</summary>
public static class AreaProgress
{
    private const int AreasConsidered = 5;

    public static bool IsUnlocked(this LevelManager levels, int area) => levels.LastArea >= area || levels.IsOpenedAll;

    /// <summary>Of the first five areas, the one closest to the highest unlocked; -1 when none is near enough.</summary>
    public static int NearestArea(this LevelManager levels)
    {
        var nearest = Math.Clamp(levels.LastArea, 0, AreasConsidered - 1);
        return Math.Abs(nearest - levels.LastArea) < levels.MaxArea(levels.World) ? nearest : -1;
    }
}
