using System.Buffers.Binary;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Skarrow.ScoreServer;

// What can still be read of a damaged file.
sealed partial class SqliteFile
{
    /// <summary>
    /// Copies into this file the rows of our tables in a damaged one that can still be read, if they have the columns that
    /// these have. A damaged page costs the rows on it: the reading steps over it to the next row that it can reach. A file of which
    /// nothing can be read is tried again with its first page mended, in a copy of its own.
    /// </summary>
    /// <returns>How many rows were copied.</returns>
    public int Salvage(string damagedPath)
    {
        if (SalvageFrom(damagedPath) is { } copied) return copied;
        foreach (var mended in MendedFirstPages(File.ReadAllBytes(damagedPath)))
        {
            var path = Path.Combine(Path.GetTempPath(), $"{Path.GetRandomFileName()}.db");
            try
            {
                File.WriteAllBytes(path, mended);
                if (SalvageFrom(path) is > 0 and var some) return some;
            }
            finally
            {
                foreach (var ending in new[] { "", "-wal", "-shm", "-journal" }) File.Delete(path + ending);
            }
        }

        return 0;
    }

    /// <returns>None when the file cannot be opened as a database, or no row of it can be read.</returns>
    int? SalvageFrom(string damagedPath)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = damagedPath, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var damaged = new SqliteConnection(options.ToString());
        try
        {
            damaged.Open();
            // Otherwise a file that is shorter than its header says cannot be read at all.
            using (var shortened = new SqliteCommand("PRAGMA writable_schema = ON", damaged)) shortened.ExecuteNonQuery();
            // A later version may have added columns, which this one leaves behind.
            var found = Read(damaged, Layout, row => row.GetString(0), blueprint.TableList);
            if (!blueprint.Layout.All(found.Contains)) return 0;
        }
        catch (SqliteException unreadable) when (IsDamage(unreadable) || unreadable.SqliteErrorCode == raw.SQLITE_ERROR)
        {
            return IsDamage(unreadable) ? null : 0;
        }

        Execute("BEGIN");
        var copied = blueprint.Tables.Sum(table => Copy(damaged, table));
        Execute("COMMIT");

        // Its first page may point at the wrong pages, as a wrong page size has it do.
        return copied == 0 ? null : copied;
    }

    /// <summary>
    /// The file with its first page mended: its page size set to each other size that the file is made of, and then that
    /// page as an empty database of this schema has it. The server never moves its tables and indexes, which keep the
    /// pages that the schema first gave them, so that page points at them. A page that is not what it points at is
    /// refused as damaged when it is read, and a row that the damage made unfit for its table is left out.
    /// </summary>
    IEnumerable<byte[]> MendedFirstPages(byte[] file)
    {
        var sizes = Enumerable.Range(9, 8).Select(power => 1 << power).Where(size => file.Length >= 2 * size && file.Length % size == 0).ToList();
        bool hasHeader = file.AsSpan().StartsWith("SQLite format 3\0"u8);
        foreach (var size in sizes.Where(size => hasHeader && size != PageSizeOf(file)))
        {
            var mended = file.ToArray();
            // 65536 does not fit in the field's two bytes, and is written as 1.
            BinaryPrimitives.WriteUInt16BigEndian(mended.AsSpan(PageSizeField), (ushort)(size == 65536 ? 1 : size));
            yield return AsRollbackJournal(mended);
        }

        foreach (var size in sizes)
        {
            var mended = file.ToArray();
            EmptyFirstPage(size).CopyTo(mended, 0);
            // Taken from the length of the file, which may have grown since the page was new.
            BinaryPrimitives.WriteUInt32BigEndian(mended.AsSpan(PageCountField), 0);
            yield return AsRollbackJournal(mended);
        }

        // A copy has no journal of its own.
        static byte[] AsRollbackJournal(byte[] mended)
        {
            (mended[FormatFields], mended[FormatFields + 1]) = (1, 1);
            return mended;
        }
    }

    const int PageSizeField = 16, FormatFields = 18, PageCountField = 28;

    static int PageSizeOf(byte[] file) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(PageSizeField)) switch
    {
        1 => 65536,
        var size => size,
    };

    byte[] EmptyFirstPage(int size)
    {
        var path = Path.Combine(Path.GetTempPath(), $"{Path.GetRandomFileName()}.db");
        try
        {
            using (var empty = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()))
            {
                empty.Open();
                using var create = new SqliteCommand($"PRAGMA page_size = {size}; {blueprint.Schema}", empty);
                create.ExecuteNonQuery();
            }

            return File.ReadAllBytes(path)[..size];
        }
        finally
        {
            File.Delete(path);
        }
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

    static List<T> Read<T>(SqliteConnection connection, string sql, Func<SqliteDataReader, T> read, object? value)
    {
        using var command = new SqliteCommand(sql, connection);
        if (value is not null) command.Parameters.AddWithValue("$1", value);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    }
}
