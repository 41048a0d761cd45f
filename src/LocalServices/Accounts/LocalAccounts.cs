using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace MoltriZevrin.LocalServices.Accounts;

/// <summary>
/// Accounts that live on this computer: the player picks one or makes one on the game's own chooser, with no password. Each maps to
/// a player of a stable id and a made-up name; the device remembers the last player's session until they sign out. Account
/// tokens exist only in memory, and nothing here writes one down.
/// </summary>
public sealed class LocalAccounts : ISignInService, IAccountService
{
    private static readonly string[] Looks = ["Swift", "Quiet", "Rooftop", "Lantern", "Copper", "Midnight", "Harbour", "Velvet"];
    private static readonly string[] Creatures = ["Heron", "Fox", "Gecko", "Owl", "Otter", "Moth", "Crane", "Pigeon"];

    private readonly string _accountsPath, _sessionPath;
    private readonly Func<IReadOnlyList<string>, Task<string?>> _choose;
    private readonly Dictionary<string, string> _namesByToken = [];
    private List<Account> _accounts = [];
    private Account? _player;
    private string _token = "";

    /// <param name="folder">The folder of the game's services, which holds the accounts and the session.</param>
    /// <param name="choose">Shows the chooser with the accounts' names; gives the one picked or typed, or null for Cancel.</param>
    public LocalAccounts(string folder, Func<IReadOnlyList<string>, Task<string?>> choose)
    {
        _accountsPath = Path.Combine(folder, "accounts.json");
        _sessionPath = Path.Combine(folder, "session.json");
        _choose = choose;
    }

    public event Action? SignedIn;

    public bool IsInitialised { get; private set; }
    public bool IsSignedIn => _player is not null;
    public string PlayerId => _player?.Id ?? "";
    public bool SessionTokenExists => IsInitialised && SessionAccount() is not null;

    bool IAccountService.IsSignedIn => _token != "";
    string IAccountService.AccessToken => _token;

    /// <summary>The names of the accounts on this computer, in the order they were made.</summary>
    public IReadOnlyList<string> Names => [.. _accounts.Select(account => account.Name)];

    /// <summary>A player's id: the same for the same name on every computer and in every run.</summary>
    public static string IdOf(string name) =>
        "P" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(name.ToUpperInvariant())))[..19];

    public Task Initialise()
    {
        _accounts = ReadAccounts();
        IsInitialised = true;
        return Task.CompletedTask;
    }

    public Task SignInAnonymously()
    {
        _player = SessionAccount() ?? throw new SignInFailure("There is no session on this computer to restore.");
        return Task.CompletedTask;
    }

    public Task SignInWithAccount(string accessToken)
    {
        if (!_namesByToken.TryGetValue(accessToken, out string? name) || Find(name) is not { } account)
            throw new AuthenticationFailure(401, "The account's token is not one of this computer's.");
        _player = account;
        Write(_sessionPath, JsonSerializer.Serialize(new Session(account.Id)));
        return Task.CompletedTask;
    }

    public Task<string> GetPlayerName()
    {
        Account player = _player ?? throw new SignInFailure("Nobody is signed in.");
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(player.Id));
        return Task.FromResult($"{Looks[hash[0] % Looks.Length]}{Creatures[hash[1] % Creatures.Length]}#{hash[2] * 37 % 10000:D4}");
    }

    public void SignOut(bool clearCredentials)
    {
        _player = null;
        if (clearCredentials && Files.Exists(_sessionPath))
            Files.Delete(_sessionPath);
    }

    async Task IAccountService.StartSignIn()
    {
        string? chosen = (await _choose(Names).ConfigureAwait(true))?.Trim();
        if (chosen is null || AccountNames.Refusal(chosen) is not null)
            return;
        if (Find(chosen) is null)
        {
            _accounts.Add(new Account(chosen, IdOf(chosen)));
            Write(_accountsPath, JsonSerializer.Serialize(_accounts));
        }

        _token = RandomNumberGenerator.GetHexString(32);
        _namesByToken[_token] = chosen;
        SignedIn?.Invoke();
    }

    void IAccountService.SignOut()
    {
        _namesByToken.Remove(_token);
        _token = "";
    }

    private Account? Find(string name) => _accounts.Find(account => string.Equals(account.Name, name, StringComparison.OrdinalIgnoreCase));

    private Account? SessionAccount()
    {
        if (!Files.Exists(_sessionPath))
            return null;
        try
        {
            string id = JsonSerializer.Deserialize<Session>(Files.ReadBytes(_sessionPath, 4096))?.Player ?? "";
            return _accounts.Find(account => account.Id == id);
        }
        catch (Exception failure) when (failure is JsonException || Files.IsFailure(failure) || failure is InvalidDataException)
        {
            Log.Warning($"[Accounts] The session in {_sessionPath} cannot be read, so nobody is signed in: {failure.Message}");
            return null;
        }
    }

    /// <summary>The accounts; a file that cannot be read is set aside, so that a new account never writes over it.</summary>
    private List<Account> ReadAccounts()
    {
        if (!Files.Exists(_accountsPath))
            return [];
        try
        {
            List<Account> accounts = JsonSerializer.Deserialize<List<Account>>(Files.ReadBytes(_accountsPath, 1 << 20)) ?? [];
            return [.. accounts.Where(account =>
                account is { Name: not null, Id: not null } && AccountNames.Refusal(account.Name) is null)];
        }
        catch (Exception failure) when (failure is JsonException || Files.IsFailure(failure) || failure is InvalidDataException)
        {
            Log.Warning($"[Accounts] {_accountsPath} cannot be read ({failure.Message}); it is kept as {Files.SetAside(_accountsPath)}.");
            return [];
        }
    }

    private static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Files.Write(path, text);
    }

    private sealed record Account(string Name, string Id);

    private sealed record Session(string Player);
}
