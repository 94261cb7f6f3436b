namespace Quillmoor.Game.Foundation;

/// <summary>Like <see cref="IShow"/>, but called after those, and waited for.</summary>
public interface IShowing
{
    Task Show(IParameters? parameters);
}
