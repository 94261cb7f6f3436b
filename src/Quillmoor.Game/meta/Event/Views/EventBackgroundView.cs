namespace Quillmoor.Game.Meta;

/// <summary>Gives a plain ground and the tiles over it the running event's colours and pattern.</summary>
public abstract class EventBackgroundView(Graphic background, Image tiles) : Component
{
    private EventContainer _eventContainer = null!;

    public void Construct(EventContainer eventContainer) => _eventContainer = eventContainer;

    protected override void OnEnabled()
    {
        if (_eventContainer.CurrentEventItem is { } running)
        {
            (background.Color, tiles.Sprite, tiles.Color) = (running.BackgroundColor, running.Tile, running.TileColor);
        }
    }
}
