using System.Buffers.Binary;
using System.Text;
using Microsoft.Data.Sqlite;
using Skarrow.ScoreServer;

namespace Skarrow.Tests;

public class ScoreServerFileTests : TestServer
{
    [Fact]
    public async Task A_database_that_cannot_be_read_is_kept_aside_and_a_new_one_is_begun()
    {
        await PostScore("old", "Old", 1);
        await Host.DisposeAsync();
        Fill(Database, """
            WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < 2000)
            INSERT INTO players (id, name, score) SELECT 'p' || n, 'Player ' || n, n FROM numbers
            """);
        var whole = File.ReadAllBytes(Database);
        // Every post looks its player up in this index, but nothing at the start reads it.
        var (page, pageSize) = (RootOf("sqlite_autoindex_players_1"), BinaryPrimitives.ReadUInt16BigEndian(whole.AsSpan(16)));
        var overwritten = whole.ToArray();
        Array.Fill(overwritten, (byte)0x55, (page - 1) * pageSize, pageSize);

        (string Kind, byte[] Bytes)[] damages =
        [
            ("no database", Encoding.UTF8.GetBytes("These are somebody's notes, and no database.")),
            ("cut short", whole[..(whole.Length / 2)]),
            ("overwritten in the index of ids", overwritten),
            ("another program's", DatabaseOf("CREATE TABLE notes (line TEXT)")),
            ("another schema's", DatabaseOf("CREATE TABLE players (id TEXT PRIMARY KEY, points REAL)")),
        ];
        foreach (var (index, (kind, bytes)) in damages.Index())
        {
            await Host.DisposeAsync();
            File.WriteAllBytes(Database, bytes);
            await Restart();

            var copy = ScoreServerHost.DatabaseFile + (index == 0 ? ".damaged" : $".damaged-{index + 1}");
            Assert.True(bytes.SequenceEqual(File.ReadAllBytes(Path.Combine(DataDir, copy))), kind);
            Assert.Matches($"^'scores.db' is damaged \\(.+\\) and starts afresh. It is kept as '{copy}'.$", Assert.Single(Reports));
            Reports.Clear();

            await PostScore("new", "New", 2);
            Assert.Equal("new", (string)Assert.Single((await Ranking())["survival"]!.AsArray())!["userID"]!);
        }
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

    int RootOf(string tableOrIndex)
    {
        using var database = new SqliteConnection($"Data Source={Database};Pooling=False");
        database.Open();
        using var query = new SqliteCommand("SELECT rootpage FROM sqlite_schema WHERE name = $name", database);
        query.Parameters.AddWithValue("$name", tableOrIndex);
        return Convert.ToInt32(query.ExecuteScalar());
    }

    byte[] DatabaseOf(string schema)
    {
        var path = Path.Combine(DataDir, "other.db");
        Fill(path, schema);
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        return bytes;
    }

    static void Fill(string path, string sql)
    {
        using var database = new SqliteConnection($"Data Source={path};Pooling=False");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        command.ExecuteNonQuery();
    }
}
