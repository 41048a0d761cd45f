using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace MoltriZevrin.LocalServices.Accounts;

/// <summary>
/// The players' cloud stores, kept on this computer apart from the preferences, so that wiping those plays a new device. A SQLite
/// database holds them, so that a save killed half-way leaves the last whole one. The database answers within milliseconds, on the
/// caller's thread, so that its answers keep step with the game's clock; they arrive as late as a server's would, on a later frame.
/// </summary>
public sealed partial class LocalCloudSave(string folder, ISignInService signIn) : ICloudSaveService
{
    public const float LatencySeconds = 0.3f;

    public string DatabasePath { get; } = Path.Combine(folder, "cloud.db");

    public async Task<IReadOnlyDictionary<string, CloudItem>> LoadAll()
    {
        Task latency = MainThread.Delay(LatencySeconds);
        try
        {
            return Read(Player());
        }
        finally
        {
            // Failures too come as late as a server's would.
            await latency.ConfigureAwait(true);
        }
    }

    public async Task Save(IReadOnlyDictionary<string, object> values)
    {
        Task latency = MainThread.Delay(LatencySeconds);
        try
        {
            string player = Player();
            var refused = values.Keys.Where(key => !KeyPattern().IsMatch(key))
                .Select(key => new CloudSaveValidationFailure.Detail("key", key, ["Keys hold letters, digits, '_' and '-' only."]))
                .ToList();
            if (refused.Count > 0)
                throw new CloudSaveValidationFailure("InvalidKey", refused);

            Write(player, [.. values.Select(pair => KeyValuePair.Create(pair.Key, Text(pair.Value)))]);
        }
        finally
        {
            await latency.ConfigureAwait(true);
        }
    }

    private string Player() => signIn.IsSignedIn ? signIn.PlayerId : throw new CloudSaveFailure("No player is signed in.");

    private static string Text(object value) => value switch
    {
        int number => number.ToString(CultureInfo.InvariantCulture),
        string text => text,
        _ => throw new CloudSaveFailure($"A {value.GetType().Name} cannot be stored; values are whole numbers or texts."),
    };

    private Dictionary<string, CloudItem> Read(string player) => Use(connection =>
    {
        using SqliteCommand select = connection.CreateCommand();
        select.CommandText = "SELECT key, value FROM items WHERE player = $player";
        select.Parameters.AddWithValue("$player", player);
        using SqliteDataReader reader = select.ExecuteReader();
        var items = new Dictionary<string, CloudItem>();
        while (reader.Read())
            items[reader.GetString(0)] = new CloudItem(reader.GetString(1));
        return items;
    });

    private void Write(string player, KeyValuePair<string, string>[] rows) => Use(connection =>
    {
        using SqliteTransaction transaction = connection.BeginTransaction();
        foreach ((string key, string value) in rows)
        {
            using SqliteCommand upsert = connection.CreateCommand();
            upsert.Transaction = transaction;
            upsert.CommandText = "INSERT INTO items (player, key, value) VALUES ($player, $key, $value) "
                + "ON CONFLICT (player, key) DO UPDATE SET value = excluded.value";
            upsert.Parameters.AddWithValue("$player", player);
            upsert.Parameters.AddWithValue("$key", key);
            upsert.Parameters.AddWithValue("$value", value);
            upsert.ExecuteNonQuery();
        }

        transaction.Commit();
        return 0;
    });

    /// <summary>
    /// Runs the work on a connection of its own; any failure of the database is the store's failure. A file that is not the store,
    /// or is damaged, is set aside for whoever wants to mend it, and the next call starts a new store.
    /// </summary>
    private T Use<T>(Func<SqliteConnection, T> work)
    {
        try
        {
            return Connected(work);
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is NotADatabase or Damaged)
        {
            throw new CloudSaveFailure(SetAside(failure.Message));
        }
        catch (WrongShape failure)
        {
            throw new CloudSaveFailure(SetAside(failure.Message));
        }
        catch (SqliteException failure)
        {
            throw new CloudSaveFailure(failure.Message);
        }
    }

    private const int Damaged = 11, NotADatabase = 26;

    private T Connected<T>(Func<SqliteConnection, T> work)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(DatabasePath)!);
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = DatabasePath, Pooling = false }
            .ToString());
        connection.Open();

        // Only read, so that a file of another kind is set aside as it was found.
        using (SqliteCommand shape = connection.CreateCommand())
        {
            shape.CommandText = "SELECT count(*), count(CASE WHEN name IN ('player', 'key', 'value') THEN 1 END) "
                + "FROM pragma_table_info('items')";
            using SqliteDataReader columns = shape.ExecuteReader();
            columns.Read();
            if (columns.GetInt32(0) > 0 && columns.GetInt32(1) < 3)
                throw new WrongShape("Its table of items is not the store's.");
        }

        using (SqliteCommand create = connection.CreateCommand())
        {
            create.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; CREATE TABLE IF NOT EXISTS items "
                + "(player TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (player, key))";
            create.ExecuteNonQuery();
        }

        return work(connection);
    }

    /// <summary>Moves the database and its journal aside; gives what the player is told.</summary>
    private string SetAside(string damage)
    {
        try
        {
            string aside = Files.SetAside(DatabasePath, "-wal", "-shm");
            Log.Warning($"[Cloud Save] {DatabasePath} is not a cloud store that reads ({damage}); it is kept as {aside}.");
            return $"The cloud store on this computer was damaged and is kept as {aside}; the next save starts a new one.";
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Warning($"[Cloud Save] {DatabasePath} is not a cloud store that reads ({damage}), nor moved aside: {failure.Message}");
            return $"The cloud store on this computer is damaged: {damage}";
        }
    }

    /// <summary>A database whose table is not the store's.</summary>
    private sealed class WrongShape(string message) : Exception(message);

    [GeneratedRegex("^[A-Za-z0-9_-]+$")]
    private static partial Regex KeyPattern();
}
