/*
 * Photographs play in the areas, the pause, the effect of each kind of item, the hint cards and
 * the praise banner. One game serves them all: each method jumps to the levels it needs, so none
 * relies on where the last one stopped. Hints are skipped wherever play itself is the subject.
 */
using Quillmoor.Content.Templates;
using Quillmoor.Dev.Bots;

namespace Quillmoor.Dev.Gallery;

/// <summary>Play in every area, the hint cards, and what each kind of item does.</summary>
internal sealed class LevelSection : IGallerySection
{
    public string Name => "level";

    public void Shoot(Studio studio)
    {
        using var game = Driver.InLevel(options: studio.Options);
        ShootAreas(studio, game);
        ShootPause(studio, game);
        ShootEffects(studio, game);
        ShootHints(studio, game);
        ShootPraise(studio, game);
    }

    // In the last level of each world, and upside down: praise over an item that falls behind it, as the praise leaves.
    private static void ShootPraise(Studio studio, Driver game)
    {
        foreach (var (world, upsideDown) in new[] { (0, false), (1, false), (2, false), (3, false), (4, false), (4, true) })
        {
            game.JumpTo(Campaign.All.Last(level => level.World == world));
            game.SkipHints();
            // With the generator stopped, the cactus is the only new item to fall.
            game.All<ItemGenerator>()[0].StopAll();
            var banner = game.Praise(upsideDown);
            // Zero gravity holds the cactus at the banner's position, so the two still overlap
            // when the picture is taken at 70% of the praise's duration.
            game.Drop(GameItemType.Cactus, banner.Position, gravityScale: 0);
            game.Run(Phrases.Praise.Duration * 0.7f);
            studio.Shoot($"praise-world{world}" + (upsideDown ? "-upside-down" : ""));
        }
    }

    private static void ShootAreas(Studio studio, Driver game)
    {
        foreach (var level in Campaign.All.Where(level => level.Round == 11))
        {
            game.JumpTo(level);
            game.SkipHints();
            new CatchBot(game).Play(seconds: 12);
            studio.Shoot("play-" + Campaign.AreaName(level.World, level.Area));
        }
    }

    // Mid-level, with the title still up.
    private static void ShootPause(Studio studio, Driver game)
    {
        game.JumpTo(Campaign.All[3]);
        game.SkipHints();
        new CatchBot(game).Play(seconds: 1.5f);
        game.Press(Key.Escape);
        game.Run(1);
        studio.Shoot("pause");
        // The second Escape resumes play.
        game.Press(Key.Escape);
        game.Run(0.5f);
    }

    private static void ShootEffects(Studio studio, Driver game)
    {
        var designs = Enum.GetValues<GameItemType>().Select(Items.Design);
        // Kinds without a counter get a picture each, while those with one are grouped by hint
        // key, and the first of each group stands for the rest.
        foreach (var design in designs.DistinctBy(
            design => design.Kind.Counter() is null ? design.Kind.ToString() : design.HintKey))
        {
            // The item is shown in the last level that lists it; a kind that no level lists would
            // make Last throw.
            game.JumpTo(Campaign.All.Last(level => level.Items.Any(entry => entry.Item.GameItemType == design.Kind)));
            game.SkipHints();
            game.Run(2);
            game.DropOnCat(design.Kind);
            // An effect held by a bool lasts as long as its buff, so it is caught 40% of the way
            // through: 2 seconds into a buff of 5. Others are brief and are caught after 0.2
            // seconds.
            game.Run(design.Data.Interaction == ItemEffectData.AnimationInteraction.Bool ? design.Data.BuffTime * 0.4f : 0.2f);
            studio.Shoot("catch-" + design.Kind);
        }
    }

    private static void ShootHints(Studio studio, Driver game)
    {
        // Hints are not skipped here, since the card is what is photographed.
        foreach (var level in Campaign.All.Where(level => level.Hint.Count > 0))
        {
            game.JumpTo(level);
            game.Run(1);
            studio.Shoot("hint-" + level.Asset.Name.Replace(' ', '-'));
        }
    }
}
