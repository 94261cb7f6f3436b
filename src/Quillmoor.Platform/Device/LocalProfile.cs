namespace Quillmoor.Platform.Device;

/// <summary>What a store account would hold of the player, kept in the data folder instead.</summary>
public sealed class LocalProfile(DataFolder folder)
{
    private readonly JsonFile<Record> _file = new(folder, "profile.json");
    private int _depth;
    private bool _isChanged;

    /// <summary>A random id, made on first use, that tells nothing about the machine.</summary>
    public string DeviceId
    {
        get
        {
            if (_file.Value.DeviceId.Length == 0)
            {
                _file.Value.DeviceId = Guid.NewGuid().ToString();
                Save();
            }

            return _file.Value.DeviceId;
        }
    }

    /// <summary>The stars that the player last gave the game, or 0.</summary>
    public int Rating
    {
        get => _file.Value.Rating;
        set
        {
            _file.Value.Rating = value;
            Save();
        }
    }

    /// <summary>Runs the calls, and writes what they change in one go at their end.</summary>
    public void Together(Action calls)
    {
        _depth++;
        try
        {
            calls();
        }
        finally
        {
            if (--_depth == 0 && _isChanged)
            {
                Save();
            }
        }
    }

    public long? BestScore(string leaderboardId) => _file.Value.Scores.TryGetValue(leaderboardId, out var score) ? score : null;

    public double Percent(string achievementId) => _file.Value.Achievements.GetValueOrDefault(achievementId);

    public void RaiseScore(string leaderboardId, long score) => KeepBest(_file.Value.Scores, leaderboardId, score);

    public void RaisePercent(string achievementId, double percent) =>
        KeepBest(_file.Value.Achievements, achievementId, Math.Clamp(percent, 0, 100));

    private void KeepBest<T>(Dictionary<string, T> table, string id, T value)
        where T : struct, INumber<T>
    {
        if (!table.TryGetValue(id, out var best) || value > best)
        {
            table[id] = value;
            Save();
        }
    }

    private void Save()
    {
        if (_depth > 0)
        {
            _isChanged = true;
            return;
        }

        _isChanged = false;
        _file.Save();
    }

    private sealed class Record
    {
        public string DeviceId { get; set; } = "";
        public int Rating { get; set; }
        public Dictionary<string, long> Scores { get; init; } = [];
        public Dictionary<string, double> Achievements { get; init; } = [];
    }
}
