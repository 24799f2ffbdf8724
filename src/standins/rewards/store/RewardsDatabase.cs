using Microsoft.Data.Sqlite;

namespace Calvorn.StandIns;

/// <summary>The rewards service's SQLite file. It is made on first use.</summary>
/// <param name="staysOpen">False for a visitor, who must not hold the file between transactions.</param>
internal sealed class RewardsDatabase(string folder, bool staysOpen = true)
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS users (
            number INTEGER PRIMARY KEY, id TEXT NOT NULL UNIQUE, code TEXT NOT NULL UNIQUE, name TEXT NOT NULL,
            device TEXT UNIQUE, is_cancelled INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS wallets (
            user TEXT PRIMARY KEY REFERENCES users (id), app_id TEXT NOT NULL, open_id TEXT NOT NULL UNIQUE,
            union_id TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS app_events (
            user TEXT NOT NULL REFERENCES users (id), name TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (user, name));
        CREATE TABLE IF NOT EXISTS invitations (
            user TEXT PRIMARY KEY REFERENCES users (id), inviter TEXT NOT NULL REFERENCES users (id),
            time INTEGER NOT NULL, contribution REAL NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS balances (
            user TEXT NOT NULL REFERENCES users (id), asset TEXT NOT NULL, amount INTEGER NOT NULL CHECK (amount >= 0),
            PRIMARY KEY (user, asset));
        CREATE TABLE IF NOT EXISTS ledger (
            number INTEGER PRIMARY KEY, user TEXT NOT NULL REFERENCES users (id), asset TEXT NOT NULL, delta INTEGER NOT NULL,
            kind TEXT NOT NULL, source TEXT NOT NULL, day TEXT NOT NULL, time INTEGER NOT NULL, ad_id TEXT);
        CREATE INDEX IF NOT EXISTS ledger_by_source ON ledger (user, kind, source, day);
        CREATE UNIQUE INDEX IF NOT EXISTS ledger_by_ad ON ledger (user, ad_id) WHERE ad_id IS NOT NULL;
        CREATE TABLE IF NOT EXISTS withdrawals (
            entry INTEGER PRIMARY KEY REFERENCES ledger (number), fen INTEGER NOT NULL, channel TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS messages (
            number INTEGER PRIMARY KEY, user TEXT NOT NULL REFERENCES users (id), name TEXT NOT NULL, avatar TEXT NOT NULL,
            type INTEGER NOT NULL, content TEXT NOT NULL, time INTEGER NOT NULL);
        """;

    // SQLite's own result codes.
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly string m_Path = Path.Combine(folder, "rewards.db");
    private bool m_HasSchema;

    /// <summary>A damaged file would fail every request for good. It is kept under another name, and new books begin.</summary>
    public void SetAsideIfDamaged()
    {
        var log = m_Path + "-wal";
        var files = Array.FindAll([log, m_Path + "-shm", m_Path], AtomicFile.IsThere);

        // SQLite would delete a log that it finds without its database.
        var damage = HasBytes(m_Path) ? FindDamage() : HasBytes(log) ? "Its database is lost." : null;
        if (damage is null)
            return;
        foreach (var file in files.Where(File.Exists))
            AtomicFile.SetAside(file, damage);
    }

    /// <summary>Runs the work as one transaction: if it throws, nothing of it is kept.</summary>
    public T Transact<T>(Func<Sql, T> work)
    {
        using var connection = Connection(staysOpen);
        connection.Open();
        var sql = new Sql(connection);

        // With the write-ahead log this survives a killed process without waiting for the disk on every clear.
        sql.Execute($"PRAGMA synchronous = NORMAL");
        if (!m_HasSchema)
            sql.ExecuteScript(Schema);
        m_HasSchema = true;

        using var transaction = connection.BeginTransaction();
        var result = work(sql);
        transaction.Commit();
        return result;
    }

    /// <summary>Moves what the log holds into the file itself. Where that cannot be done, it stays in the log.</summary>
    public void EmptyLog()
    {
        using var connection = Connection(staysOpen);
        try
        {
            connection.Open();
            new Sql(connection).Execute($"PRAGMA wal_checkpoint(TRUNCATE)");
        }
        catch (SqliteException exception)
        {
            EngineConsole.Warning($"The log of {m_Path} could not be emptied: {exception.Message}");
        }
    }

    private static bool HasBytes(string path) => new FileInfo(path) is { Exists: true, Length: > 0 };

    private SqliteConnection Connection(bool isPooled) =>
        new(new SqliteConnectionStringBuilder { DataSource = m_Path, Pooling = isPooled }.ToString());

    private string? FindDamage()
    {
        // Outside the pool, which would keep the file open.
        using var connection = Connection(isPooled: false);
        try
        {
            connection.Open();
            return new Sql(connection).Text($"PRAGMA integrity_check(1)") is not "ok" and var finding
                ? $"{finding}".ReplaceLineEndings(" ")
                : null;
        }
        catch (SqliteException exception)
        {
            // Any other trouble, such as a locked file, is for the requests to report.
            return exception.SqliteErrorCode is Corrupt or NotADatabase ? exception.Message : null;
        }
    }
}

/// <summary>Runs statements. What is interpolated into one becomes a parameter, never a part of its text.</summary>
internal sealed class Sql(SqliteConnection connection)
{
    public void ExecuteScript(string script)
    {
        using var command = connection.CreateCommand();
        command.CommandText = script;
        command.ExecuteNonQuery();
    }

    public void Execute(FormattableString statement)
    {
        using var command = Prepare(statement);
        command.ExecuteNonQuery();
    }

    /// <summary>The first value of the first row; 0 where there is none.</summary>
    public long Number(FormattableString query) => Rows(query, row => row.IsDBNull(0) ? 0 : row.GetInt64(0)).FirstOrDefault();

    /// <summary>The first value of the first row, if there is one.</summary>
    public string? Text(FormattableString query) => Rows(query, row => row.GetString(0)).FirstOrDefault();

    public List<T> Rows<T>(FormattableString query, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(query);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    private SqliteCommand Prepare(FormattableString statement)
    {
        var command = connection.CreateCommand();
        var names = statement.GetArguments()
            .Select((value, index) => command.Parameters.AddWithValue($"$p{index}", value ?? DBNull.Value).ParameterName);
        command.CommandText = string.Format(statement.Format, [.. names]);
        return command;
    }
}
