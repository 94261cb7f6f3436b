namespace Quillmoor.Game.Foundation;

/// <summary>Hears the Escape key while its window is on top.</summary>
public interface IEscape
{
    void Escape();
}
