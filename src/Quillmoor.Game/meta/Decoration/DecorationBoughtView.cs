namespace Quillmoor.Game.Meta;

/// <summary>The decoration shop's list, which opens at the first thing left to buy.</summary>
public sealed class DecorationBoughtView(IReadOnlyList<DecorationItem> decorationItem, ScrollView scrollRect) : Component
{
    public void ChangeValue(float position) => scrollRect.NormalizedPosition = position;

    protected override void OnEnabled()
    {
        var firstUnbought = decorationItem.Index().FirstOrDefault(entry => !entry.Item.Bought).Index;
        ChangeValue(firstUnbought / MathF.Max(1, decorationItem.Count - 1));
    }
}
