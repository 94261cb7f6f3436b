namespace Quillmoor.Game.Foundation;

/// <summary>A service that the container calls once a frame.</summary>
public interface ITickable
{
    void Tick();
}
