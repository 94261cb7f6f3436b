namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>One merge level. Its table is both the chain of kinds and the odds of each being dealt.</summary>
public sealed record MergeLevelData(
    int Level,
    int MaxScore,
    MergeWinData MergeWinData,
    MergeLoseData MergeLoseData,
    IReadOnlyList<CustomDictElement<ObjectData, float>> ObjectData)
{
    public ObjectData GetObjectData() => ObjectData.PickWeighted(entry => entry.Value).Key;

    /// <summary>The kind with this number, or null past the end of the chain.</summary>
    public ObjectData? FindKind(int mergeID) =>
        ObjectData.Select(entry => entry.Key).FirstOrDefault(kind => kind.MergeID == mergeID);
}
