namespace Quillmoor.Platform.Social;

/// <summary>The back-end that a player signs in to with the games service's auth code.</summary>
public interface IGameServices
{
    Task Initialize();

    /// <exception cref="SignInException">The code was refused, or the request failed.</exception>
    Task SignIn(string authCode);
}
