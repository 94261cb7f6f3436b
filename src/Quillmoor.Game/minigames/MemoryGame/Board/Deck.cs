/*
 * Builds matching groups, then places bonuses between two shuffles. It relies on a level whose
 * Fault is null, as it checks neither the number of faces nor the bonus positions.
 */
namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Makes the cards of a level.</summary>
public static class Deck
{
    /// <summary>Groups with a face each, and bonuses on some cards, in random order.</summary>
    public static List<CardData> CreateDeck(MemoryLevelData level)
    {
        var groups = level.CardCount / level.CardForWin;
        var faces = level.Container.CardsVariant.ToList();
        var deck = new List<CardData>();
        for (var id = 0; id < groups; id++)
        {
            var face = faces.RandomObject()!;
            faces.Remove(face);
            for (var k = 0; k < level.CardForWin; k++)
            {
                // With 8 groups, group 3 gets cards 3 and 11, so no number repeats.
                deck.Add(new CardData(id + (k * groups), id, face));
            }
        }

        // Decides which cards get bonuses; unshuffled, the first groups would always take them.
        deck.Shuffle();
        foreach (var (element, bonus) in level.BonusElements.Index())
        {
            for (var copy = 0; copy < bonus.Count; copy++)
            {
                // With two elements, element 1 fills positions 1, 3, 5, so bonuses never overwrite
                // each other.
                var position = level.BonusPosition(element, copy);
                deck[position] = deck[position] with { CardBonus = bonus.CardBonus };
            }
        }

        // Scatters the bonus cards, which so far fill the front of the deck.
        deck.Shuffle();
        return deck;
    }
}
