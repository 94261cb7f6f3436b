namespace Quillmoor.Platform.Social;

/// <summary>The player could not be signed in.</summary>
public sealed class SignInException(string message) : Exception(message);
