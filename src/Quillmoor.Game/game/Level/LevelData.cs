namespace Quillmoor.Game.Gameplay;

/// <summary>One level: its place, its numbers for play, and what is stored under its id.</summary>
public sealed class LevelData : IPurchasable
{
    private const float NoStarTime = 1000;

    private readonly AssetLoader<Sprite> _loader = new();

    /// <summary>The level's id, name and background.</summary>
    public required AssetElement<Sprite> Asset { get; init; }

    /// <summary>Of the level that a win of this one unlocks.</summary>
    public AssetElement<Sprite>? NextAsset { get; init; }

    /// <summary>Unlocked by winning this level.</summary>
    public AchievementItem? AchievementItem { get; init; }

    public int Round { get; init; }
    public int Area { get; init; }
    public int World { get; init; }

    /// <summary>Null until <see cref="Load"/> has succeeded.</summary>
    public Sprite? Background { get; private set; }

    public int StartLifes { get; init; } = 1;

    /// <summary>The food needed to win.</summary>
    public int Points { get; init; }

    /// <summary>The pause between the first waves, in seconds.</summary>
    public float Frequency { get; init; }

    public float GravityScale { get; init; }

    /// <summary>The time that earns three stars, in seconds.</summary>
    public float WinTime { get; init; }

    /// <summary>The share of <see cref="WinTime"/> that each further star allows.</summary>
    public float StarProbability { get; init; } = 0.15f;

    public required CurrencyItem CurrencyItem { get; init; }
    public int Price { get; init; }

    /// <summary>Of the music while the level plays.</summary>
    public float Pitch { get; init; } = 1;

    public required QuestItemCount QuestItem { get; init; }

    /// <summary>The cards shown before play.</summary>
    public IReadOnlyList<Template> Hint { get; init; } = [];

    /// <summary>The spawn table.</summary>
    public required IReadOnlyList<ItemWeight> Items { get; init; }

    public Signal OnBought { get; } = new();
    public Signal OnAvailable { get; } = new();

    public bool Available
    {
        get => GameStorage.GetAvailability(Asset.UUID);
        set
        {
            GameStorage.SetAvailability(Asset.UUID, value);
            GameStorage.WhenSaved(OnAvailable.Raise);
        }
    }

    public bool Bought
    {
        get => GameStorage.GetBought(Asset.UUID);
        set
        {
            GameStorage.SetBought(Asset.UUID, value);
            GameStorage.WhenSaved(OnBought.Raise);
        }
    }

    public bool AvailableNext
    {
        set
        {
            if (NextAsset is not null)
            {
                GameStorage.SetAvailability(NextAsset.UUID, value);
            }
        }
    }

    /// <summary>Of the last finished attempt, won or lost.</summary>
    public float GameTime { get => GameStorage.GetGameTime(Asset.UUID); set => GameStorage.SetGameTime(Asset.UUID, value); }

    public float BestGameTime
    {
        get => GameStorage.GetBestGameTime(Asset.UUID);
        set => GameStorage.SetBestGameTime(Asset.UUID, value);
    }

    public int StarCount => GetStarFromTime(GameTime);
    public int BestStarCount => GetStarFromTime(BestGameTime);

    public async Task Load(Action<float>? onProgress = null) => Background = await _loader.Load(Asset.AssetRef, onProgress);

    public void Unload() => _loader.Release(Asset.AssetRef);

    public int GetStarFromTime(float time) =>
        time <= GetTimeFromStar(3) ? 3 : time <= GetTimeFromStar(2) ? 2 : time <= GetTimeFromStar(1) ? 1 : 0;

    // Rounded, so that a limit of exactly 46 s is not missed by coming out as 45.999996.
    public float GetTimeFromStar(int star) =>
        star is >= 1 and <= 3 ? MathF.Round(WinTime * (1 + ((3 - star) * StarProbability)), 3) : NoStarTime;

    /// <summary>Turns the spawn table into percentages: the fixed entries keep theirs, and the others share the rest.</summary>
    public void Normalize()
    {
        var taken = Items.Where(entry => entry.IsFixed).Sum(entry => entry.Percent);
        if (taken > ItemWeight.MAX)
        {
            Log.Error("Fixed Percent > 100");
            return;
        }

        var free = Items.Where(entry => !entry.IsFixed).ToList();
        var total = free.Sum(entry => entry.Percent);
        free.ForEach(entry => entry.Percent = total == 0 ? 0 : (ItemWeight.MAX - taken) * entry.Percent / total);
    }
}
