namespace Quillmoor.Game.Meta;

/// <summary>Makes a column of entries as tall as those of them that are shown.</summary>
public sealed class EventItemLayout(Node layoutParent, float baseHeight = 185) : Component
{
    protected override void OnEnabled() => Fit().Forget();

    // The entries decide whether they are shown as they are enabled, which may be after this.
    private async Task Fit()
    {
        await Frames.Next(WhileEnabled);
        var shown = layoutParent.Children.Count(child => child.IsActiveInHierarchy);
        layoutParent.OwnSize = layoutParent.OwnSize with { Y = baseHeight * shown };
    }
}
