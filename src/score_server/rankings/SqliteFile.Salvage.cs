using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Skarrow.ScoreServer;

// What can still be read of a damaged file.
sealed partial class SqliteFile
{
    /// <summary>
    /// Copies into this file the rows of a damaged one that can still be read, if its tables are laid out as these are. A
    /// damaged page costs the rows on it: the reading steps over it to the next row that it can reach.
    /// </summary>
    /// <returns>How many rows were copied.</returns>
    public int Salvage(string damagedPath)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = damagedPath, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var damaged = new SqliteConnection(options.ToString());
        try
        {
            damaged.Open();
            // Otherwise a file that is shorter than its header says cannot be read at all.
            using (var shortened = new SqliteCommand("PRAGMA writable_schema = ON", damaged)) shortened.ExecuteNonQuery();
            if (!Read(damaged, Layout, row => row.GetString(0), 0).SequenceEqual(Query(Layout, row => row.GetString(0)))) return 0;
        }
        catch (SqliteException unreadable) when (IsDamage(unreadable) || unreadable.SqliteErrorCode == raw.SQLITE_ERROR)
        {
            return 0;
        }

        Execute("BEGIN");
        var copied = Query(Tables, row => row.GetString(0)).Sum(table => Copy(damaged, table));
        Execute("COMMIT");
        return copied;
    }

    int Copy(SqliteConnection damaged, string table)
    {
        // Generated columns are made anew from the others.
        var names = ColumnsOf(table);
        var (columns, values) = (string.Join(", ", names), string.Join(", ", names.Select((_, index) => $"${index + 1}")));
        var (select, insert) = ($"SELECT rowid, {columns} FROM \"{table}\" WHERE rowid >= $1 ORDER BY rowid",
            $"INSERT OR IGNORE INTO \"{table}\" ({columns}) VALUES ({values})");
        // SQLite gives row ids from 1 up.
        var copied = 0;
        long from = 0;
        while (true)
        {
            try
            {
                using var read = new SqliteCommand(select, damaged);
                read.Parameters.AddWithValue("$1", from);
                using var rows = read.ExecuteReader();
                while (rows.Read())
                {
                    from = rows.GetInt64(0) + 1;
                    var row = new object[names.Count];
                    for (var column = 0; column < row.Length; column++) row[column] = rows.GetValue(column + 1);
                    copied += Put(insert, row);
                }

                return copied;
            }
            catch (SqliteException damage) when (IsDamage(damage))
            {
                if (FirstReachable(damaged, table, from) is not { } next) return copied;
                from = next;
            }
        }
    }

    /// <summary>A row whose values the damage made unfit for its table is left out.</summary>
    int Put(string insert, object[] row)
    {
        try
        {
            return Execute(insert, row);
        }
        catch (SqliteException unfit) when (unfit.SqliteErrorCode == raw.SQLITE_CONSTRAINT)
        {
            return 0;
        }
    }

    /// <summary>The least row id past <paramref name="failing"/> from which the table can be read on, or null when there is none.</summary>
    static long? FirstReachable(SqliteConnection damaged, string table, long failing)
    {
        bool Reads(long from)
        {
            try
            {
                Read(damaged, $"SELECT rowid FROM \"{table}\" WHERE rowid >= $1 ORDER BY rowid LIMIT 1", row => row.GetInt64(0), from);
                return true;
            }
            catch (SqliteException damage) when (IsDamage(damage))
            {
                return false;
            }
        }

        // Leaps of doubling length find a place past the damage; halving ones then bring it back to the damage's edge.
        var (unread, step) = (failing, 1L);
        while (!Reads(failing + step))
        {
            unread = failing + step;
            if (step > (long.MaxValue - failing) / 2) return null;
            step *= 2;
        }

        var reached = failing + step;
        while (reached - unread > 1)
        {
            var middle = unread + ((reached - unread) / 2);
            if (Reads(middle)) reached = middle;
            else unread = middle;
        }

        return reached;
    }

    static List<T> Read<T>(SqliteConnection connection, string sql, Func<SqliteDataReader, T> read, long from)
    {
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddWithValue("$1", from);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    }
}
