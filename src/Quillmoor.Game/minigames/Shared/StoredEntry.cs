namespace Quillmoor.Game.Minigames;

/// <summary>An entry of a mini-game's list. Its progress is saved under its id, and announced once it is saved.</summary>
public abstract class StoredEntry(string id) : StoredPurchase(id)
{
    public Signal OnCompleted { get; } = new();

    public Signal OnStarsChanged { get; } = new();

    public bool Complete
    {
        get => GameStorage.GetCompleted(ID);
        set
        {
            GameStorage.SetCompleted(ID, value);
            GameStorage.WhenSaved(OnCompleted.Raise);
        }
    }

    public int BestStarCount
    {
        get => GameStorage.GetStarsById(ID);
        set
        {
            GameStorage.SetStarsById(ID, value);
            GameStorage.WhenSaved(OnStarsChanged.Raise);
        }
    }

    /// <summary>Marks the entry complete, and keeps the better star count.</summary>
    public void RecordWin(int stars)
    {
        Complete = true;
        if (stars > BestStarCount)
        {
            BestStarCount = stars;
        }
    }
}
