using Quillmoor.Content.Templates;
using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Dev.Driving;

/// <summary>Steps in the merge game. Places are in world units.</summary>
internal static class MergeSteps
{
    /// <summary>Launches into the list of levels, the first <paramref name="won"/> won and the tutorials seen.</summary>
    public static Driver InMergeShop(int keys, int won, DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        var game = Driver.InMenu(options with { Launch = options.Launch with { Event = nameof(EventName.Halloween) } });
        GameStorage.SetCurrency(Currency.Key, keys);
        GameStorage.SetTutorial(nameof(EventName.Halloween), true);
        GameStorage.SetTutorial(MergeWindow.TutorialKey, true);
        foreach (var (index, level) in MergeLevels.All.Take(won).Index())
        {
            level.Bought = true;
            level.RecordWin(3 - (index % 3));
        }

        game.Levels.World = Events.WorldOf(EventName.Halloween);
        game.Resolve<WindowController>().OpenWindow(HalloweenWindow.Data).Forget();
        game.WaitFor(HalloweenWindow.Data);
        return game;
    }

    /// <summary>Launches into a level, counted from 1.</summary>
    public static Driver InMergeLevel(int level)
    {
        var game = InMergeShop(keys: 0, won: 0);
        game.OpenMergeLevel(level);
        return game;
    }

    /// <summary>Goes straight into a level without buying it.</summary>
    public static void OpenMergeLevel(this Driver game, int level)
    {
        game.Resolve<MergeLevelContainer>().SetLevel(MergeLevels.All[level - 1]);
        SceneManager.Load(SceneNames.Merge);
        game.WaitForScene(SceneNames.Merge);
    }

    public static int Kind(this ObjectRepresentation piece) => piece.CentralBone.Get<CollisionTracker>().MergeID;

    public static ObjectRepresentation? HeldPiece(this Driver game) => game.All<ObjectRepresentation>().Find(IsHeld);

    public static List<ObjectRepresentation> LoosePieces(this Driver game) =>
        game.All<ObjectRepresentation>().FindAll(piece => !IsHeld(piece));

    /// <summary>Runs until a piece is dealt; null when the result window comes instead.</summary>
    public static ObjectRepresentation? WaitForPiece(this Driver game)
    {
        game.RunUntil(() => game.HeldPiece() is not null || !game.IsShown(MergeWindow.Data));
        return game.IsShown(MergeWindow.Data) ? game.HeldPiece() : null;
    }

    /// <summary>Slides the held piece over and lets go.</summary>
    public static void DropPiece(this Driver game, float x)
    {
        game.Hold(Camera.Main!.WorldToScreen(new Vector2(x, 0)));
        game.Run(0.2f);
        game.Release();
        game.Frame();
    }

    /// <summary>Puts a piece of a kind, counted from 1, into the field.</summary>
    public static ObjectRepresentation PlacePiece(this Driver game, int kind, float x, float y) =>
        game.Resolve<MergeLevelManager>().AddLoosePiece(Creatures.Chain[kind - 1], new Vector2(x, y));

    /// <summary>Merges two pieces of a kind in mid-air, and takes away what they make.</summary>
    public static void MergePair(this Driver game, int kind)
    {
        var before = game.LoosePieces();
        var pair = new[] { game.PlacePiece(kind, -0.15f, 0.2f), game.PlacePiece(kind, 0.15f, 0.2f) };
        game.RunUntil(() => !Array.TrueForAll(pair, piece => piece.Node.IsAlive));
        game.LoosePieces().Except(before).ToList().ForEach(piece => piece.Node.Destroy());
    }

    /// <summary>Merges pairs of one kind until the level is won, and returns the score.</summary>
    public static int MergeToTarget(this Driver game, int kind)
    {
        var manager = game.Resolve<MergeLevelManager>();
        while (manager.Score.CurrentValue < manager.CurrentLevelData!.MaxScore)
        {
            game.MergePair(kind);
        }

        return manager.Score.CurrentValue;
    }

    /// <summary>Rains pieces of the smallest kinds into the field, numbered so that none can merge.</summary>
    public static List<ObjectRepresentation> PileUp(this Driver game, int count, int kinds = 2, int from = 0)
    {
        var pile = new List<ObjectRepresentation>();
        for (var i = from; i < from + count; i++)
        {
            var kind = Creatures.Chain[i % kinds] with { MergeID = 100 + i };
            var x = (MergeField.HalfWidth - (kind.ObjectSize / 2)) * MathF.Sin(i * 2.4f);
            pile.Add(game.Resolve<MergeLevelManager>().AddLoosePiece(kind, new Vector2(x, MergeField.WarningLine - 0.1f)));
            game.Run(0.3f);
        }

        return pile;
    }

    private static bool IsHeld(ObjectRepresentation piece) => piece.CentralBone.Get<RigidBody>().IsKinematic;
}
