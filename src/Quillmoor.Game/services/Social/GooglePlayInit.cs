/*
 * Forwards Init to the games service's Activate, and does nothing more.
 */
using Quillmoor.Platform.Social;

namespace Quillmoor.Game.Services;

/// <summary>Activates the games service.</summary>
public sealed class GooglePlayInit(IPlayGames playGames) : IPlatformInit
{
    public void Init() => playGames.Activate();
}
