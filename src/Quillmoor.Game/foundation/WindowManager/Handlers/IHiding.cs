namespace Quillmoor.Game.Foundation;

/// <summary>Like <see cref="IHide"/>, but called after those, and waited for.</summary>
public interface IHiding
{
    Task Hide();
}
