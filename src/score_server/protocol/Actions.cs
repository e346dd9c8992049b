namespace Skarrow.ScoreServer;

/// <summary>The six actions of the protocol. Each reads all its fields before it stores anything.</summary>
/// <param name="country">Given to an asker whose request names no region, and to every player in the rankings.</param>
sealed class Actions(ScoreStore store, string country)
{
    const int MaxRows = 100;
    const int LastWeapon = 44;

    /// <summary>The only kind of login there is.</summary>
    const string AuthenType = "fb";

    /// <summary>Stands in for a name that was never posted, as an empty one would read as "not ranked".</summary>
    const string Nameless = "Fighter";

    /// <param name="region">The asker's region, as the request names it.</param>
    public async Task<Reply> RunAsync(Form form, FaceLinks faces, string? region) => form.Text("action") switch
    {
        "get_countrycode" => Reply.Text(region ?? country),
        "get_opponent" => Reply.Json(Opponents.MakeUp(Random.Shared, faces)),
        "get_online_new" => Reply.Json(await RankAsync(form, faces)),
        "post_score" => await Stored(PostScoreAsync(form)),
        "post_online_mode" => await Stored(PostQuickPlayAsync(form)),
        "post_survival_mode" => await Stored(PostSurvivalAsync(form)),
        _ => throw Form.Refusal("action", "names no known action"),
    };

    static async Task<Reply> Stored(Task write)
    {
        await write;
        return Reply.Text("OK");
    }

    static Favourites FavouritesIn(Form form) => new(form.Number("top_weapon", LastWeapon), form.Id("top_character"));

    Task PostScoreAsync(Form form)
    {
        if (form.Text("authen_type") != AuthenType) throw Form.Refusal("authen_type", $"must be \"{AuthenType}\"");
        return store.SaveScoreAsync(form.Id("userID"), form.Text("name").Trim(), form.Number("score"));
    }

    Task PostQuickPlayAsync(Form form)
    {
        var matches = form.Number("total");
        return store.SaveQuickPlayAsync(form.Id("userID"), matches, form.Number("totalwin", max: matches), FavouritesIn(form));
    }

    Task PostSurvivalAsync(Form form) =>
        store.SaveSurvivalAsync(form.Id("userID"), form.Number("maxRound"), form.Number("totalSurvival"), FavouritesIn(form));

    async Task<Ranking> RankAsync(Form form, FaceLinks faces)
    {
        var ranking = await store.RankAsync(Math.Min(form.Number("count"), MaxRows), form.Has("userID") ? form.Text("userID") : "");

        RankingRow Dress(RankingRow row) => row.userID == "" ? row : row with
        {
            userName = row.userName == "" ? Nameless : row.userName,
            avatarURL = faces.To(Face.SeedOf(row.userID)),
            countryCode = country,
        };

        return new Ranking(Dress(ranking.user), [.. ranking.survival.Select(Dress)], [.. ranking.online.Select(Dress)]);
    }
}
