namespace Quillmoor.Game.Services;

/// <summary>Readies a store's games service.</summary>
public interface IPlatformInit
{
    void Init();
}
