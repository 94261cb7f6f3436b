namespace Quillmoor.Content.Catalog;

/// <summary>A merge level as its file has it. The weights are the odds of dealing the first, second and further kinds.</summary>
internal sealed record MergeLevelRow(
    string Id, int Price, int Score, int QuestKind, int QuestCount, int Countdown, float[] Weights);
