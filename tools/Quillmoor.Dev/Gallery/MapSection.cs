/*
 * Starts a new game on the map for each of five win counts and photographs the area reached, named
 * by that area.
 */
namespace Quillmoor.Dev.Gallery;

/// <summary>The map of every main area at another stage of progress, a priced level, and the album's pages.</summary>
internal sealed class MapSection : IGallerySection
{
    public string Name => "map";

    public void Shoot(Studio studio)
    {
        foreach (var wins in new[] { 11, 12, 29, 44, 60 })
        {
            using var game = Driver.OnMap(wins, options: studio.Options);
            // This comes before the popups are dismissed, as the level's price is shown in one.
            if (wins == 11)
            {
                studio.Shoot("priced-level");
            }

            game.DismissPopups();
            game.Run(2);
            studio.Shoot(Campaign.AreaName(0, game.Levels.Area));
            // The album is opened once, at 29 wins, where it holds both a stamped and a locked
            // photo.
            if (wins == 29)
            {
                game.Tap("Album");
                foreach (var (photo, name) in new[] { ("Photo1", "album-stamped"), ("Photo3", "album-locked") })
                {
                    game.Tap(photo);
                    game.Run(0.5f);
                    studio.Shoot(name);
                }
            }
        }
    }
}
