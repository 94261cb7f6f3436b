namespace Quillmoor.Game.Meta;

/// <summary>A record whose purchase is saved under its id, and announced once it is saved.</summary>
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
            GameStorage.WhenSaved(OnBought.Raise);
        }
    }
}
