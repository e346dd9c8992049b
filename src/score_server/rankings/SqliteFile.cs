using Microsoft.Data.Sqlite;
using SQLitePCL;
using Skarrow.Files;

namespace Skarrow.ScoreServer;

/// <summary>One connection to an SQLite file, which its users take turns at. Values go in as the parameters $1, $2 and so on.</summary>
sealed partial class SqliteFile : IDisposable
{
    /// <summary>How long to wait for another program that has locked the file.</summary>
    const int BusySeconds = 5;

    /// <summary>
    /// The tables named in the JSON list $1, and each one's columns as "table column type not-null default key hidden".
    /// </summary>
    const string Layout = """
        SELECT concat_ws(' ', t.name, c.name, c.type, c."notnull", c.dflt_value, c.pk, c.hidden)
        FROM sqlite_schema AS t, pragma_table_xinfo(t.name) AS c
        WHERE t.type = 'table' AND t.name IN (SELECT value FROM json_each($1))
        ORDER BY t.name, c.cid
        """;

    /// <summary>What the schema makes, each as its kind, name, table and statement; the indexes of keys have none.</summary>
    const string Objects = """
        SELECT type, name, tbl_name, coalesce(sql, '') FROM sqlite_schema WHERE name NOT LIKE 'sqlite!_autoindex!_%' ESCAPE '!'
        """;

    readonly SqliteConnection connection;
    readonly string rowCheck;
    readonly Blueprint blueprint;
    readonly SemaphoreSlim turn = new(1);

    /// <summary>The fault of the indexes that were rebuilt as the file was opened, or null when it was whole.</summary>
    public string? RebuiltFault { get; private set; }

    /// <summary>The statements of the triggers and of the indexes of our tables that another program made, which were removed.</summary>
    public List<string> Removed { get; } = [];

    /// <exception cref="DamagedFileException">
    /// The file is not a database of the schema, nor an empty one, nor one that needed only its indexes rebuilt; it is left as
    /// it was.
    /// </exception>
    /// <exception cref="IOException">The file cannot be made or read.</exception>
    /// <param name="rowCheck">
    /// Yields a fault for a row whose stored columns disagree with the columns they are made from, which the database's own
    /// check does not compare.
    /// </param>
    public SqliteFile(string path, string schema, string rowCheck)
    {
        this.rowCheck = rowCheck;
        blueprint = Blueprint.Of(schema);
        var fullPath = Path.GetFullPath(path);
        var options = new SqliteConnectionStringBuilder { DataSource = fullPath, Pooling = false, DefaultTimeout = BusySeconds };
        connection = new SqliteConnection(options.ToString());
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
            connection.Open();
            CheckLayout();
            // A write returns only when it is on the disk.
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            // 16 MB, so that counting through a large index need not read the file again.
            Execute("PRAGMA cache_size = -16000");
            Execute(schema);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection.Dispose();
            if (failure is DamagedFileException) throw;
            if (failure is SqliteException damage && IsDamage(damage)) throw new DamagedFileException(damage);
            throw new IOException($"cannot open {path}: {failure.Message}", failure);
        }
    }

    /// <summary>SQLite found that the file is no database, or a damaged one, rather than one it cannot reach just now.</summary>
    public static bool IsDamage(SqliteException failure) => failure.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB;

    /// <summary>Moves a file that is closed, and its journals, out of the way as NAME.damaged, or NAME.damaged-2 and so on.</summary>
    /// <returns>The file name that it chose.</returns>
    /// <exception cref="IOException">It cannot be moved.</exception>
    public static string MoveAside(string path)
    {
        var copy = DamagedCopies.FreeName(path);
        try
        {
            // A journal keeps its file's name with its own ending, so that the two still open as one database.
            foreach (var ending in new[] { "-wal", "-shm", "-journal" })
                if (File.Exists(path + ending)) File.Move(path + ending, copy + ending);
            File.Move(path, copy);
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"cannot move the damaged {path} out of the way: {trouble.Message}", trouble);
        }

        return Path.GetFileName(copy);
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

    /// <summary>
    /// Reads every page, so that a file that was cut short or damaged is found out now and not in the middle of a post. A
    /// file of another kind is left as it was found; one of this schema whose rows can all be read, but whose indexes or
    /// stored columns are damaged, is rebuilt from them. What another program, or a later version, has added beside our
    /// tables is kept, but a trigger or an index of our tables that we did not make is removed: it could change or refuse
    /// the posts.
    /// </summary>
    void CheckLayout()
    {
        var fault = IntegrityFault();
        List<string> found;
        List<SchemaObject> objects;
        try
        {
            found = Query(Layout, row => row.GetString(0), blueprint.TableList);
            objects = Query(Objects, SchemaObject.Read);
        }
        catch (SqliteException unreadable) when (unreadable.SqliteErrorCode == raw.SQLITE_ERROR)
        {
            throw new DamagedFileException($"its tables cannot be read: {unreadable.Message}");
        }

        if (found.Count == 0 && objects.Count == 0) return;
        if (!found.SequenceEqual(blueprint.Layout)) throw new DamagedFileException("its tables are not those of this server");
        RemoveForeign(objects);
        fault ??= RowFault();
        if (fault is null) return;
        if (!Rebuilt()) throw new DamagedFileException($"it fails the integrity check: {fault}");
        RebuiltFault = fault;
    }

    /// <summary>Before any row is written, so that no trigger of theirs fires.</summary>
    void RemoveForeign(List<SchemaObject> objects)
    {
        foreach (var foreign in objects.Where(found => !blueprint.Objects.Contains(found)))
        {
            if (foreign.Type is not ("trigger" or "index") || (foreign.Type == "index" && !blueprint.Tables.Contains(foreign.Table))) continue;
            Execute($"DROP {foreign.Type.ToUpperInvariant()} \"{foreign.Name.Replace("\"", "\"\"")}\"");
            Removed.Add(string.Join(' ', foreign.Sql.Split((char[])['\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries)));
        }
    }

    /// <summary>
    /// The first fault of the full check, or null. The quick one does not compare an index with its table, and a post that
    /// meets an index so damaged fails for as long as the file is used.
    /// </summary>
    string? IntegrityFault()
    {
        // The first fault is enough to tell; a file with many would make a long story of them.
        var faults = Query("PRAGMA integrity_check", row => row.GetString(0)).SelectMany(text => text.Split('\n')).ToList();
        return faults is ["ok"] ? null : (faults.FirstOrDefault(IsFault) ?? faults[0]).Trim();
    }

    string? RowFault() => Query(rowCheck, row => row.GetString(0)).FirstOrDefault();

    /// <summary>
    /// Writes every table anew from the columns that are not made from others, which makes their indexes and stored columns
    /// anew as well.
    /// </summary>
    /// <returns>The file now passes the check. If it does not, it is left as it was.</returns>
    bool Rebuilt()
    {
        Execute("BEGIN IMMEDIATE");
        try
        {
            foreach (var table in blueprint.Tables)
            {
                var columns = string.Join(", ", ColumnsOf(table));
                Execute($"CREATE TEMP TABLE rebuilt AS SELECT {columns} FROM \"{table}\"");
                Execute($"DELETE FROM \"{table}\"");
                Execute($"INSERT INTO \"{table}\" ({columns}) SELECT {columns} FROM temp.rebuilt");
                Execute("DROP TABLE temp.rebuilt");
            }

            if ((IntegrityFault() ?? RowFault()) is null)
            {
                Execute("COMMIT");
                return true;
            }
        }
        catch (SqliteException damage) when (IsDamage(damage) || damage.SqliteErrorCode == raw.SQLITE_CONSTRAINT)
        {
            // A row that cannot be read, or an index whose pages are past clearing; or the damage has given two players one
            // id, which the unique index cannot hold.
        }

        // Some failures end the transaction themselves.
        if (raw.sqlite3_get_autocommit(connection.Handle) == 0) Execute("ROLLBACK");
        return false;
    }

    /// <summary>The columns that are not made from others, quoted.</summary>
    List<string> ColumnsOf(string table) =>
        Query($"SELECT name FROM pragma_table_xinfo('{table}') WHERE hidden = 0", row => $"\"{row.GetString(0)}\"");

    /// <summary>Not a heading such as "*** in database main ***".</summary>
    static bool IsFault(string line) => !line.StartsWith("***", StringComparison.Ordinal);

    /// <summary>A row of the schema table.</summary>
    readonly record struct SchemaObject(string Type, string Name, string Table, string Sql)
    {
        public static SchemaObject Read(SqliteDataReader row) => new(row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3));
    }

    /// <summary>What the schema makes in an empty database: its tables, their layout and the rest of its objects.</summary>
    sealed record Blueprint(string Schema, List<string> Tables, string TableList, List<string> Layout, HashSet<SchemaObject> Objects)
    {
        public static Blueprint Of(string schema)
        {
            using var blank = new SqliteConnection("Data Source=:memory:");
            blank.Open();
            using (var create = new SqliteCommand(schema, blank)) create.ExecuteNonQuery();
            var objects = Read(blank, SqliteFile.Objects, SchemaObject.Read, null).ToHashSet();
            var tables = objects.Where(found => found.Type == "table").Select(table => table.Name).Order(StringComparer.Ordinal).ToList();
            var list = System.Text.Json.JsonSerializer.Serialize(tables);
            return new(schema, tables, list, Read(blank, SqliteFile.Layout, row => row.GetString(0), list), objects);
        }
    }

    SqliteCommand Command(string sql, object[] values)
    {
        var command = new SqliteCommand(sql, connection);
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}

/// <summary>The file is not a database of the schema: it is none at all, a damaged one, or one laid out otherwise.</summary>
sealed class DamagedFileException : IOException
{
    public DamagedFileException(string reason)
        : base(reason)
    {
    }

    public DamagedFileException(SqliteException failure)
        : base(raw.sqlite3_errstr(failure.SqliteErrorCode).utf8_to_string(), failure)
    {
    }
}
