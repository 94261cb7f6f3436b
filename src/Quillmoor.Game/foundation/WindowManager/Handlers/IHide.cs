namespace Quillmoor.Game.Foundation;

/// <summary>Hears that its window is hidden.</summary>
public interface IHide
{
    void Hide();
}
