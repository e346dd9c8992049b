using Microsoft.Data.Sqlite;

namespace Skarrow.ScoreServer;

/// <summary>The players and their two rankings. Bests only rise; every other figure is the last one posted.</summary>
sealed class ScoreStore : IDisposable
{
    // A standing packs what a ranking sorts by into one number, higher being better, so that one index orders a ranking
    // and one comparison places a player. It is null for a player who has not played the mode. Of two equal players, the
    // one who came first leads.
    const string QuickPlayStanding = "CASE WHEN matches > 0 THEN (wins << 32) - matches END";
    const string SurvivalStanding = "CASE WHEN runs + best_round + score > 0 THEN (best_round << 32) + score END";

    const string Schema = $"""
        CREATE TABLE IF NOT EXISTS players (
            arrival       INTEGER PRIMARY KEY,
            id            TEXT    NOT NULL UNIQUE,
            name          TEXT    NOT NULL DEFAULT '',
            score         INTEGER NOT NULL DEFAULT 0,
            best_round    INTEGER NOT NULL DEFAULT 0,
            runs          INTEGER NOT NULL DEFAULT 0,
            matches       INTEGER NOT NULL DEFAULT 0,
            wins          INTEGER NOT NULL DEFAULT 0,
            top_weapon    INTEGER NOT NULL DEFAULT 0,
            top_character TEXT    NOT NULL DEFAULT '',
            quick_play_standing INTEGER AS ({QuickPlayStanding}) STORED,
            survival_standing   INTEGER AS ({SurvivalStanding}) STORED
        ) STRICT;
        CREATE INDEX IF NOT EXISTS by_quick_play ON players (quick_play_standing DESC);
        CREATE INDEX IF NOT EXISTS by_survival ON players (survival_standing DESC);
        """;

    /// <summary>
    /// A standing is stored, and the database's check does not work it out again. When damage has made it disagree with the
    /// figures, the next post rewrites it from them but leaves its index as it was, and the post after that fails.
    /// </summary>
    const string StandingsCheck = $"""
        SELECT 'row ' || arrival || ' has standings that its figures do not give' FROM players
        WHERE quick_play_standing IS NOT ({QuickPlayStanding}) OR survival_standing IS NOT ({SurvivalStanding}) LIMIT 1
        """;

    const string QuickPlay = "quick_play_standing", Survival = "survival_standing";
    const string RowColumns = "id, name, score, best_round, runs, matches, wins * 100 / max(matches, 1), top_weapon, top_character";

    readonly SqliteFile file;
    readonly Standings quickPlay, survival;

    ScoreStore(SqliteFile file)
    {
        this.file = file;
        (quickPlay, survival) = (Load(QuickPlay), Load(Survival));
    }

    /// <summary>
    /// A file whose players can all be read, but whose indexes or standings are damaged, is rebuilt in place, and one with a
    /// trigger or an index of its players that this server did not make is rid of it. Another that is damaged, or is a
    /// database of another kind, is kept aside under a name with ".damaged", and a new one is begun with the players that
    /// can still be read from it.
    /// <paramref name="report"/> is told of either in one line.
    /// </summary>
    /// <exception cref="IOException">The file cannot be made or read, or a damaged one cannot be moved.</exception>
    public static ScoreStore Open(string path, Action<string> report)
    {
        var name = Path.GetFileName(path);
        try
        {
            var (store, _) = OpenAsFound(path);
            if (store.file.Removed is [_, ..] removed)
                report($"'{name}' had a trigger or an index that this server did not make, which is removed; every player is kept. It was: {string.Join("; ", removed)}");
            if (store.file.RebuiltFault is { } fault) report($"'{name}' is damaged ({fault}) and is rebuilt in place from its players, all of whom could be read.");
            return store;
        }
        catch (DamagedFileException damage)
        {
            var copy = SqliteFile.MoveAside(path);
            var (store, kept) = OpenAsFound(path, salvageFrom: Path.Combine(Path.GetDirectoryName(path)!, copy));
            var players = kept == 0 ? "" : $" with the {kept} players that could still be read";
            report($"'{name}' is damaged ({damage.Message}) and starts afresh{players}. It is kept as '{copy}'.");
            return store;
        }
    }

    static (ScoreStore Store, int Salvaged) OpenAsFound(string path, string? salvageFrom = null)
    {
        var file = new SqliteFile(path, Schema, StandingsCheck);
        try
        {
            var salvaged = salvageFrom is null ? 0 : file.Salvage(salvageFrom);
            return (new(file), salvaged);
        }
        catch (SqliteException failure)
        {
            file.Dispose();
            if (SqliteFile.IsDamage(failure)) throw new DamagedFileException(failure);
            throw new IOException($"cannot read {path}: {failure.Message}", failure);
        }
    }

    /// <summary>An empty name keeps the one that is stored.</summary>
    public Task SaveScoreAsync(string id, string name, int score) => WriteAsync(id, """
        INSERT INTO players (id, name, score) VALUES ($1, $2, $3)
        ON CONFLICT (id) DO UPDATE SET name = iif($2 = '', name, $2), score = max(score, $3)
        """, id, name, score);

    public Task SaveQuickPlayAsync(string id, int matches, int wins, Favourites top) => WriteAsync(id, """
        INSERT INTO players (id, matches, wins, top_weapon, top_character) VALUES ($1, $2, $3, $4, $5)
        ON CONFLICT (id) DO UPDATE SET matches = $2, wins = $3, top_weapon = $4, top_character = $5
        """, id, matches, wins, top.Weapon, top.Character);

    public Task SaveSurvivalAsync(string id, int bestRound, int runs, Favourites top) => WriteAsync(id, """
        INSERT INTO players (id, best_round, runs, top_weapon, top_character) VALUES ($1, $2, $3, $4, $5)
        ON CONFLICT (id) DO UPDATE SET best_round = max(best_round, $2), runs = $3, top_weapon = $4, top_character = $5
        """, id, bestRound, runs, top.Weapon, top.Character);

    public Task<Ranking> RankAsync(int count, string askerId) =>
        file.InTurnAsync(() => new Ranking(OwnRow(askerId), Leaders(Survival, count), Leaders(QuickPlay, count)));

    public void Dispose() => file.Dispose();

    RankingRow[] Leaders(string standing, int count) =>
    [
        .. file.Query($"SELECT {RowColumns} FROM players WHERE {standing} NOT NULL ORDER BY {standing} DESC, arrival LIMIT $1", Row, count)
            .Select((row, index) => row with { position = index + 1 }),
    ];

    /// <summary>Writes one player's figures, and moves the player in the rankings' order as the database has it.</summary>
    Task WriteAsync(string id, string sql, params object[] values) => file.InTurnAsync(() =>
    {
        var before = StandingOf(id);
        file.Execute(sql, values);
        var after = StandingOf(id)!.Value;
        quickPlay.Move(after.Arrival, before?.QuickPlay, after.QuickPlay);
        survival.Move(after.Arrival, before?.Survival, after.Survival);
        return after;
    });

    RankingRow OwnRow(string id)
    {
        if (StandingOf(id) is not { } asker) return new RankingRow();
        var (quickPlayPlace, survivalPlace) = (quickPlay.Place(asker.QuickPlay, asker.Arrival), survival.Place(asker.Survival, asker.Arrival));
        if (quickPlayPlace == 0 && survivalPlace == 0) return new RankingRow();
        var row = file.Query($"SELECT {RowColumns} FROM players WHERE id = $1", Row, id).Single();
        return row with { positionOnline = quickPlayPlace, positionSurvival = survivalPlace };
    }

    Standings Load(string standing) =>
        new(file.Query($"SELECT {standing}, arrival FROM players WHERE {standing} NOT NULL", row => (row.GetInt64(0), row.GetInt64(1))));

    Standing? StandingOf(string id) => file.Query($"SELECT arrival, {QuickPlay}, {Survival} FROM players WHERE id = $1",
        row => new Standing(row.GetInt64(0), Nullable(row, 1), Nullable(row, 2)), id) is [var standing] ? standing : null;

    static long? Nullable(SqliteDataReader columns, int column) => columns.IsDBNull(column) ? null : columns.GetInt64(column);

    static RankingRow Row(SqliteDataReader columns) => new()
    {
        userID = columns.GetString(0),
        userName = columns.GetString(1),
        score = columns.GetInt32(2),
        maxRound = columns.GetInt32(3),
        totalSurvival = columns.GetInt32(4),
        onlineTotal = columns.GetInt32(5),
        onlineWinrate = columns.GetInt32(6),
        topWeapon = columns.GetInt32(7),
        topCharacter = columns.GetString(8),
    };

    /// <summary>A player's arrival, and standing in each ranking.</summary>
    readonly record struct Standing(long Arrival, long? QuickPlay, long? Survival);
}
