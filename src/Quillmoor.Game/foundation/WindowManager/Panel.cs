namespace Quillmoor.Game.Foundation;

/// <summary>Switches its window on and off.</summary>
public sealed class Panel : Component, IShow, IHide
{
    public void Show(IParameters? parameters) => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
