/*
 * Damages or alters the score server's database file while the server is stopped, starts the
 * server again, and checks what it reports, how many players it keeps and whether it still takes
 * posts. Tests that need a large file begin with TwoThousandAndOnePlayers, which leaves the server
 * stopped; they change the file, call Restart and read Reports. RootOf and LeavesOf find the pages
 * to damage by SQLite's file format, and need a file that is still whole. Reports is cleared once
 * read, so that the next check sees only what came later.
 */
using System.Globalization;
using System.Buffers.Binary;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Skarrow.ScoreServer;

namespace Skarrow.Tests;

public class ScoreServerFileTests : TestServer
{
    const string Rebuilt = "^'scores.db' is damaged \\(.+\\) and is rebuilt in place from its players, all of whom could be read.$";

    [Fact]
    public async Task A_database_that_cannot_be_read_is_kept_aside_and_begun_anew_with_the_players_that_can()
    {
        var whole = await TwoThousandAndOnePlayers();
        var pageSize = BinaryPrimitives.ReadUInt16BigEndian(whole.AsSpan(16));
        // Every post looks its player up in this index, and even clearing it for a rebuild cannot read it.
        var overwritten = whole.ToArray();
        // Pages count from 1, so page n begins at (n - 1) * pageSize. Only a page of the index is
        // lost here; the table keeps its rows, so all 2001 are expected back.
        Array.Fill(overwritten, (byte)0x55, (RootOf("sqlite_autoindex_players_1") - 1) * pageSize, pageSize);
        // The rows on the pages that are left are still there to be read.
        var cut = whole.Length / 2;
        // Page n ends at n * pageSize and counts only if it lies whole before the cut. With pages
        // of 4096 bytes and a cut at 100000, page 24 ends at 98304 and counts, while page 25 ends
        // at 102400 and does not.
        var beforeTheCut = LeavesOf(whole, RootOf("players")).Where(leaf => leaf.Page * pageSize <= cut).Sum(leaf => leaf.Rows);
        var (middle, rowsOnIt) = LeavesOf(whole, RootOf("players"))[10];
        var overwrittenRows = whole.ToArray();
        Array.Fill(overwrittenRows, (byte)0x55, (middle - 1) * pageSize, pageSize);

        (string Kind, byte[] Bytes, int Kept)[] damages =
        [
            ("no database", Encoding.UTF8.GetBytes("These are somebody's notes, and no database."), 0),
            ("cut short", whole[..cut], beforeTheCut),
            ("overwritten in the index of ids", overwritten, 2001),
            ("overwritten in a page of players", overwrittenRows, 2001 - rowsOnIt),
            ("another program's", DatabaseOf("CREATE TABLE notes (line TEXT)"), 0),
            ("another schema's", DatabaseOf("CREATE TABLE players (id TEXT PRIMARY KEY, points REAL)"), 0),
            ("given a smaller page size in its header", WithPageSize(whole, pageSize / 4), 2001),
            ("given a larger page size in its header", WithPageSize(whole, pageSize * 2), 2001),
            ("zeroed in its first page", [.. new byte[pageSize], .. whole[pageSize..]], 2001),
            ("given a column by a later version", Altered(whole, "ALTER TABLE players ADD COLUMN level INTEGER NOT NULL DEFAULT 1"), 2001),
        ];
        // Earlier copies stay in the folder, so the order of the cases shows in the names: the
        // first copy ends in ".damaged", the second in ".damaged-2".
        foreach (var (index, (kind, bytes, kept)) in damages.Index())
        {
            await Host.DisposeAsync();
            File.WriteAllBytes(Database, bytes);
            await Restart();

            var copy = ScoreServerHost.DatabaseFile + (index == 0 ? ".damaged" : $".damaged-{index + 1}");
            // Compared byte for byte, so a start that changed the file before setting it aside
            // would fail here.
            Assert.True(bytes.SequenceEqual(File.ReadAllBytes(Path.Combine(DataDir, copy))), kind);
            var players = kept == 0 ? "" : $" with the {kept} players that could still be read";
            var report = Assert.Single(Reports);
            Assert.True(Regex.IsMatch(report, $"^'scores.db' is damaged \\(.+\\) and starts afresh{players}. It is kept as '{copy}'.$"), $"{kind}: {report}");
            Reports.Clear();

            // The new file must also take posts: the count below is the kept players and this one.
            await PostScore("new", "New", 2);
            await Host.DisposeAsync();
            Assert.Equal((kind, kept + 1), (kind, Count(Database)));
            await Restart();
            Assert.Empty(Reports);
        }
    }

    [Fact]
    public async Task What_another_program_made_beside_the_players_costs_at_most_itself()
    {
        await TwoThousandAndOnePlayers();
        // The last post gives its player the name of another.
        (string Sql, string Name, bool Stays)[] additions =
        [
            ("CREATE TABLE later (line TEXT); INSERT INTO later VALUES ('kept')", "later", true),
            ("CREATE VIEW leaders AS SELECT id FROM players ORDER BY score DESC", "leaders", true),
            ("CREATE INDEX by_line ON later (line)", "by_line", true),
            ("CREATE TRIGGER later_lines AFTER INSERT ON later BEGIN DELETE FROM players; END", "later_lines", false),
            ("CREATE TRIGGER renamer AFTER UPDATE ON players BEGIN UPDATE players SET name = 'Renamed'; END", "renamer", false),
            ("CREATE UNIQUE INDEX one_name ON players (name)", "one_name", false),
        ];
        // The additions pile up in one file and their order matters: by_line and later_lines need
        // the table that the first round makes.
        foreach (var (index, (sql, name, stays)) in additions.Index())
        {
            await Host.DisposeAsync();
            Fill(Database, sql);
            await Restart();

            if (stays) Assert.Empty(Reports);
            else Assert.Equal($"'scores.db' had a trigger or an index that this server did not make, which is removed; every player is kept. It was: {sql}", Assert.Single(Reports));
            Reports.Clear();
            // p5 exists already, so this is an update, which would set off the renamer trigger or,
            // in the last round, break the unique index on names. An empty name leaves the stored
            // one alone.
            await PostScore("p5", index == additions.Length - 1 ? "Player 6" : "", 9000 + index);
            await Host.DisposeAsync();
            Assert.Equal((sql, stays), (sql, Holds(name)));
            Assert.Equal((sql, 2001L, 0L), (sql, Count(Database), Count(Database, "name = 'Renamed'")));
            Assert.False(File.Exists(Database + ".damaged"));
            await Restart();
        }
    }

    [Fact]
    public async Task An_index_entry_that_names_another_player_is_rebuilt_in_place()
    {
        var whole = await TwoThousandAndOnePlayers();
        var pageSize = BinaryPrimitives.ReadUInt16BigEndian(whole.AsSpan(16));
        // The last byte of a page of an index ends the row id of an entry, which then names another player.
        var (leaf, _) = LeavesOf(whole, RootOf("by_survival"))[^1];
        var flipped = whole.ToArray();
        // Flipping the lowest bit turns a row id such as 1500 into 1501, so the entry stays well
        // formed but points to another row.
        flipped[(leaf * pageSize) - 1] ^= 1;
        File.WriteAllBytes(Database, flipped);
        await Restart();

        Assert.Matches(Rebuilt, Assert.Single(Reports));
        Reports.Clear();
        // Player n holds the score n, so 5000 + n beats it and each post has a change to store.
        for (var player = 1; player <= 2000; player++) await PostScore($"p{player}", "", 5000 + player);
        await AssertWholeWithEveryPlayer();
    }

    [Fact]
    public async Task A_standing_that_the_figures_do_not_give_is_rebuilt_in_place()
    {
        // As a flip of a figure leaves it: the database's check finds nothing, but the player's second post fails.
        await TwoThousandAndOnePlayers();
        const string Standing = "(wins << 32) - matches";
        // The schema is changed so that the standing comes out one too high, p7 is written under
        // it, and the right text is put back. p7 has 2 wins in 8 matches: its figures give 2 *
        // 2^32 - 8 = 8589934584, but 8589934585 is stored. Each step has its own connection, which
        // reads the schema as the step before left it.
        Fill(Database, $"PRAGMA writable_schema = ON; UPDATE sqlite_schema SET sql = replace(sql, '{Standing}', '{Standing} + 1') WHERE name = 'players'");
        Fill(Database, "UPDATE players SET wins = wins WHERE id = 'p7'");
        Fill(Database, $"PRAGMA writable_schema = ON; UPDATE sqlite_schema SET sql = replace(sql, '{Standing} + 1', '{Standing}') WHERE name = 'players'");
        await Restart();

        Assert.Matches(Rebuilt, Assert.Single(Reports));
        Reports.Clear();
        await PostScore("p7", "", 7000);
        await PostQuickPlay("p7", matches: 20, wins: 10);
        await AssertWholeWithEveryPlayer();
    }

    [Fact]
    public async Task A_folder_takes_one_server_at_a_time()
    {
        var second = await Assert.ThrowsAsync<IOException>(() => ScoreServerHost.StartAsync(DataDir, Settings));
        Assert.Equal($"another score server is already using the data folder '{DataDir}'", second.Message);

        await PostScore("p1", "Ada", 5);
        await Restart();
        Assert.Single((await Ranking())["survival"]!.AsArray());
        Assert.Empty(Reports);
    }

    /// <summary>
    /// Expects a running server and Reports already cleared, and leaves the server running. A
    /// rebuild in place makes no copy, so a ".damaged" file would mean that the server began afresh
    /// instead.
    /// </summary>
    async Task AssertWholeWithEveryPlayer()
    {
        Assert.False(File.Exists(Database + ".damaged"));
        await Host.DisposeAsync();
        Assert.Equal(2001, Count(Database));
        await Restart();
        Assert.Empty(Reports);
    }

    /// <summary>Posts one player, and puts two thousand more in the file of a stopped server; gives the file.</summary>
    async Task<byte[]> TwoThousandAndOnePlayers()
    {
        await PostScore("old", "Old", 1);
        await Host.DisposeAsync();
        Fill(Database, """
            WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < 2000)
            INSERT INTO players (id, name, score, matches, wins) SELECT 'p' || n, 'Player ' || n, n, n % 9 + 1, n % 5 FROM numbers
            """);
        return File.ReadAllBytes(Database);
    }

    /// <summary>The leaf pages of a tree two deep, in key order, and how many rows or entries each holds.</summary>
    static List<(int Page, int Rows)> LeavesOf(byte[] file, int root)
    {
        var pageSize = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(16));
        // Reads four bytes at an offset within a page and shifts away those not asked for: 00 05
        // 0F F0 gives 5 when two bytes are wanted.
        int Number(int page, int at, int bytes) => (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(((page - 1) * pageSize) + at, 4)) >> (32 - (8 * bytes));
        // The first byte of a page is its type: 2 for an interior page of an index, 5 for one of a
        // table. A root that is itself a leaf has 10 or 13 and no children to list.
        Assert.True(file[(root - 1) * pageSize] is 2 or 5, "the tree is deeper or shallower than two");
        // An interior page has its number of cells at byte 3 and, from byte 12, a two-byte offset
        // to each. A cell begins with the page number of its left child.
        List<int> children = [.. Enumerable.Range(0, Number(root, 3, 2)).Select(cell => Number(root, Number(root, 12 + (2 * cell), 2), 4))];
        // The rightmost child has no cell; the header names it at byte 8. Added last, it keeps the
        // key order: 30 cells give 31 leaves.
        children.Add(Number(root, 8, 4));
        return [.. children.Select(child => (child, Number(child, 3, 2)))];
    }

    /// <summary>
    /// Without pooling the file is closed on return, so that a test can then overwrite it or start
    /// a server on it.
    /// </summary>
    static long Count(string path, string where = "true")
    {
        using var database = new SqliteConnection($"Data Source={path};Pooling=False");
        database.Open();
        using var count = new SqliteCommand($"SELECT count(*) FROM players WHERE {where}", database);
        return (long)count.ExecuteScalar()!;
    }

    /// <summary>
    /// Must run before the file is damaged, while its schema can be read. An unknown name gives 0,
    /// which is no page.
    /// </summary>
    int RootOf(string tableOrIndex)
    {
        using var database = new SqliteConnection($"Data Source={Database};Pooling=False");
        database.Open();
        using var query = new SqliteCommand("SELECT rootpage FROM sqlite_schema WHERE name = $name", database);
        query.Parameters.AddWithValue("$name", tableOrIndex);
        return Convert.ToInt32(query.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    bool Holds(string name)
    {
        using var database = new SqliteConnection($"Data Source={Database};Pooling=False");
        database.Open();
        using var query = new SqliteCommand("SELECT count(*) FROM sqlite_schema WHERE name = $name", database);
        query.Parameters.AddWithValue("$name", name);
        return (long)query.ExecuteScalar()! == 1;
    }

    /// <summary>
    /// Only the two header bytes change, so the pages keep their real size and the header is wrong
    /// about them.
    /// </summary>
    static byte[] WithPageSize(byte[] file, int size)
    {
        var changed = file.ToArray();
        BinaryPrimitives.WriteUInt16BigEndian(changed.AsSpan(16), (ushort)size);
        return changed;
    }

    /// <summary>A database file as it is after the statements.</summary>
    byte[] Altered(byte[] file, string sql)
    {
        var path = Path.Combine(DataDir, "other.db");
        File.WriteAllBytes(path, file);
        Fill(path, sql);
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        return bytes;
    }

    /// <summary>An empty file is an empty database.</summary>
    byte[] DatabaseOf(string schema) => Altered([], schema);

    static void Fill(string path, string sql)
    {
        using var database = new SqliteConnection($"Data Source={path};Pooling=False");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        command.ExecuteNonQuery();
    }
}
