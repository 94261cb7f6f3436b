using Quillmoor.Platform.Social;

namespace Quillmoor.Game.Services;

/// <summary>Signs in to the games service, and with its auth code to the back-end. A failure only reaches the log.</summary>
public sealed class GooglePlayAuth(IPlayGames playGames, IGameServices gameServices) : IAuths
{
    public void Auth(Action onSuccess) => SignIn(onSuccess).Forget();

    private async Task SignIn(Action onSuccess)
    {
        await gameServices.Initialize();
        if (!await playGames.Authenticate())
        {
            throw new SignInException("Failed");
        }

        // A secret: it is neither kept nor logged.
        var token = await playGames.RequestServerSideAccess(forceRefreshToken: true);
        await gameServices.SignIn(token);
        Log.Info("SignIn is successful.");
        onSuccess();
    }
}
