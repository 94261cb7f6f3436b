namespace Quillmoor.Game.Gameplay;

/// <summary>A star that is simply lit or not.</summary>
public sealed class StarPointElement(Image pic, Sprite activeStar, Sprite notActiveStar) : StarPointElementBase
{
    public override void Activate(bool status) => pic.Sprite = status ? activeStar : notActiveStar;
}
