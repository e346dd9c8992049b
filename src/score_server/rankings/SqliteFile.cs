using Microsoft.Data.Sqlite;

namespace Skarrow.ScoreServer;

/// <summary>One connection to an SQLite file, which its users take turns at. Values go in as the parameters $1, $2 and so on.</summary>
sealed class SqliteFile : IDisposable
{
    /// <summary>How long to wait for another program that has locked the file.</summary>
    const int BusySeconds = 5;

    readonly SqliteConnection connection;
    readonly SemaphoreSlim turn = new(1);

    /// <exception cref="IOException">The file cannot be made, or is not a database that fits the schema.</exception>
    public SqliteFile(string path, string schema)
    {
        var fullPath = Path.GetFullPath(path);
        var options = new SqliteConnectionStringBuilder { DataSource = fullPath, Pooling = false, DefaultTimeout = BusySeconds };
        connection = new SqliteConnection(options.ToString());
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
            connection.Open();
            // A write returns only when it is on the disk.
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            // 16 MB, so that counting through a large index need not read the file again.
            Execute("PRAGMA cache_size = -16000");
            Execute(schema);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection.Dispose();
            throw new IOException($"cannot open {path}: {failure.Message}", failure);
        }
    }

    /// <summary>Runs work with the connection to itself, so that all it reads is of one moment.</summary>
    public async Task<T> InTurnAsync<T>(Func<T> work)
    {
        await turn.WaitAsync();
        try
        {
            return work();
        }
        finally
        {
            turn.Release();
        }
    }

    /// <summary>To be called within <see cref="InTurnAsync"/>.</summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        turn.Wait();
        connection.Dispose();
        turn.Release();
    }

    /// <summary>To be called within <see cref="InTurnAsync"/>.</summary>
    public int Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    SqliteCommand Command(string sql, object[] values)
    {
        var command = new SqliteCommand(sql, connection);
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
