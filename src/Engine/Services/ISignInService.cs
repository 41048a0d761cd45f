namespace MoltriZevrin.Engine.Services;

/// <summary>
/// The back end that knows the players: it signs one in, from the device's cached session or with an account's token, and names
/// them. Its failures are <see cref="SignInFailure"/>s.
/// </summary>
public interface ISignInService
{
    bool IsInitialised { get; }

    Task Initialise();

    bool IsSignedIn { get; }

    /// <summary>Whether the device keeps a session from an earlier sign-in, which <see cref="SignInAnonymously"/> restores.</summary>
    bool SessionTokenExists { get; }

    /// <summary>The signed-in player's id, stable for as long as the player exists; empty when nobody is signed in.</summary>
    string PlayerId { get; }

    Task SignInAnonymously();

    Task SignInWithAccount(string accessToken);

    /// <summary>The player's display name; the service makes one up for a player who has none.</summary>
    Task<string> GetPlayerName();

    /// <param name="clearCredentials">Whether the device forgets the session too, so that the next start is a guest's.</param>
    void SignOut(bool clearCredentials);
}

/// <summary>The service could not be reached or did not answer.</summary>
public class SignInFailure(string message) : Exception(message);

/// <summary>The service answered, and refused the player's credentials.</summary>
public sealed class AuthenticationFailure(int code, string message) : SignInFailure(message)
{
    public int Code { get; } = code;
}
