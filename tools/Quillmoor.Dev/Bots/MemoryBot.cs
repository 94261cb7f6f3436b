using Quillmoor.Game.Minigames.MemoryGame;

namespace Quillmoor.Dev.Bots;

/// <summary>Plays the memory level on the table, knowing only the faces it has turned up. It forgets a card that moves.</summary>
internal sealed class MemoryBot(Driver game)
{
    /// <summary>The time it takes over each card, as a brisk player would.</summary>
    private const float Glance = 0.7f;

    private readonly Dictionary<Vector2, Sprite> _seen = [];

    /// <summary>Plays until the level ends, and tells whether it was won.</summary>
    public bool Play()
    {
        game.WaitForDeal();
        while (game.Cards.Exists(card => !card.IsOpened && !card.IsBlocking))
        {
            Attempt();
            game.RunUntil(() => !game.Cards.Exists(card => card.IsFlipping));
            Watch();
        }

        return game.Cards.TrueForAll(card => card.IsOpened);
    }

    private void Attempt()
    {
        var groupSize = game.Memory.CurrentLevelData!.CardForWin;
        var known = FaceDown().Select(Recall).OfType<Sprite>().CountBy(face => face);
        var wanted = known.FirstOrDefault(face => face.Value == groupSize).Key;
        for (var i = 0; i < groupSize && Choose(wanted) is { } card; i++)
        {
            game.Turn(card);
            game.Run(i < groupSize - 1 ? Glance : 0.3f);
            if (card.Node.Descendants().FirstOrDefault(node => node.Name == "Face") is not { } face)
            {
                return;
            }

            var sprite = _seen[card.Cell] = face.Get<Image>().Sprite!;
            if ((wanted ??= sprite) != sprite)
            {
                return;
            }
        }
    }

    private CardView? Choose(Sprite? wanted) =>
        FaceDown().FirstOrDefault(card => wanted is not null && Recall(card) == wanted)
        ?? FaceDown().FirstOrDefault(card => Recall(card) is null);

    private void Watch()
    {
        foreach (var card in game.Cards.Where(card => card.Node.IsTweening()))
        {
            _seen.Remove(card.Cell);
        }

        game.RunUntil(() => !game.Cards.Exists(card => card.Node.IsTweening()));
    }

    private Sprite? Recall(CardView card) => _seen.GetValueOrDefault(card.Cell);

    private IEnumerable<CardView> FaceDown() => game.Cards.Where(card => !card.IsOpened);
}
