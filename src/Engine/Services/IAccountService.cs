namespace MoltriZevrin.Engine.Services;

/// <summary>The accounts a player signs in with, and the screens on which they choose one.</summary>
public interface IAccountService
{
    bool IsSignedIn { get; }

    /// <summary>
    /// The signed-in account's access token, for <see cref="ISignInService.SignInWithAccount"/> only: never shown or logged.
    /// </summary>
    string AccessToken { get; }

    /// <summary>Shows the service's own screens; <see cref="SignedIn"/> follows if the player chose an account, nothing if not.</summary>
    Task StartSignIn();

    event Action? SignedIn;

    void SignOut();
}
