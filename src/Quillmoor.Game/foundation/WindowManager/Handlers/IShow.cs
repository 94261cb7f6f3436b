namespace Quillmoor.Game.Foundation;

/// <summary>Hears that its window is shown. Of a window that is switched off, only the root's handlers are found.</summary>
public interface IShow
{
    void Show(IParameters? parameters);
}
