namespace Skarrow.ScoreServer;

// The JSON replies. Each property is spelled as its key on the wire.

/// <summary>A player as the rankings show one. With no name it stands for a player who is not ranked.</summary>
sealed record RankingRow
{
    public string userID { get; init; } = "";
    public string userName { get; init; } = "";
    public int score { get; init; }
    public int maxRound { get; init; }
    public int totalSurvival { get; init; }
    public int onlineTotal { get; init; }

    /// <summary>In whole percent, rounded down, so that 100 means unbeaten.</summary>
    public int onlineWinrate { get; init; }

    public int topWeapon { get; init; }
    public string topCharacter { get; init; } = "";

    /// <summary>The asker's place in quick play; 0 for none.</summary>
    public int positionOnline { get; init; }

    /// <summary>The asker's place in survival; 0 for none.</summary>
    public int positionSurvival { get; init; }

    /// <summary>The row's place in its list.</summary>
    public int position { get; init; }

    public string avatarURL { get; init; } = "";
    public string countryCode { get; init; } = "";
}

sealed record Ranking(RankingRow user, RankingRow[] survival, RankingRow[] online);

sealed record Opponent(string name, string country, string picture);
