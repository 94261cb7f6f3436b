namespace Quillmoor.Content.Scenes;

/// <summary>The launch: what lies behind the loading popup, and what is loaded meanwhile.</summary>
internal static class BootScene
{
    public static Node Build() =>
        Kit.Canvas("Boot", CanvasOrder.Scene, Kit.Backdrop("areas/village/background")).With(new FadeCaller());

    /// <summary>The start-up, which outlives this scene. It preloads only what the first screens need.</summary>
    public static Node Loader()
    {
        var items = Campaign.Levels(world: 0, area: 0).Take(2).SelectMany(level => level.Items)
            .Select(entry => entry.Item.GameItemType);
        var art = items.Select(kind => "items/" + kind)
            .Concat(["effects/cloud", "effects/puff", "effects/crumb", "effects/ring", "effects/glow"]);
        var assets = new AssetContainer(
            [GameWindow.Data],
            [AudioList.Element("ButtonTap")],
            [.. art.Distinct().Select(name => new AssetElement<Sprite>(name, AssetReference.ToSprite(name)))]);
        return new Node("Loader")
            .With(new GameLoader(SceneNames.Menu, SceneNames.Game, assets, Campaign.First, LoadingWindow.Data, RetryWindow.Data));
    }
}
