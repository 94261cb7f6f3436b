namespace Quillmoor.Game.Meta;

/// <summary>A record whose purchase is saved under its id, and announced whenever it is written.</summary>
public abstract class StoredPurchase(string id)
{
    public string ID { get; } = id;

    public Signal OnBought { get; } = new();

    public bool Bought
    {
        get => GameStorage.GetBought(ID);
        set
        {
            GameStorage.SetBought(ID, value);
            OnBought.Raise();
        }
    }
}
