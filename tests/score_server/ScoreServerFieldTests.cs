/*
 * Sends the score server each action with each of its fields in good and bad forms, and checks
 * that it takes or refuses them as listed. Actions gives a valid value and a kind for each field,
 * and Forms gives the values to try for a kind with the expected outcome. CasesOf combines the two
 * by changing one field at a time, so a refusal can be blamed on that field. The test keeps the
 * standings from the last accepted request and compares them after each refusal.
 */
using System.Net;

namespace Skarrow.Tests;

/// <summary>Every field of every action, in each form that a peer can send it: taken, or refused with its reason.</summary>
public class ScoreServerFieldTests : TestServer
{
    /// <summary>
    /// Picks the row of Forms that a field is tried with. An Id may not be blank, but a Name may.
    /// Wins goes up to 8, the total that Actions sends with it, so those two numbers belong
    /// together. Actions sends 0 wins, which still fits when a total of 0 is tried.
    /// </summary>
    enum Kind { Id, Name, Number, Weapon, Wins, Login, Count, Asker }

    /// <summary>Each action's fields, with a value that it takes.</summary>
    static readonly Dictionary<string, (string Field, string Value, Kind Kind)[]> Actions = new()
    {
        ["get_countrycode"] = [],
        ["get_opponent"] = [],
        ["get_online_new"] = [("count", "5", Kind.Count), ("userID", "p1", Kind.Asker)],
        ["post_score"] = [("userID", "p1", Kind.Id), ("name", "Eve", Kind.Name), ("authen_type", "fb", Kind.Login), ("score", "99", Kind.Number)],
        ["post_online_mode"] =
        [
            ("userID", "p1", Kind.Id), ("total", "8", Kind.Number), ("totalwin", "0", Kind.Wins), ("top_weapon", "1", Kind.Weapon),
            ("top_character", "c", Kind.Id),
        ],
        ["post_survival_mode"] =
        [
            ("userID", "p1", Kind.Id), ("maxRound", "8", Kind.Number), ("totalSurvival", "6", Kind.Number),
            ("top_weapon", "1", Kind.Weapon), ("top_character", "c", Kind.Id),
        ],
    };

    /// <summary>
    /// The longest text that is taken, and one character more. The limit also holds for numbers:
    /// 101 nines are refused for their length, not their range.
    /// </summary>
    static readonly string Hundred = new('x', 100), HundredAndOne = new('x', 101);

    /// <summary>
    /// The forms that each kind of field may come in: its value, none where the field is left out, and the end of the reason
    /// for which it is refused, none where it is taken. Every field is also refused when it is given twice.
    /// </summary>
    static readonly Dictionary<Kind, (string? Value, string? Refusal)[]> Forms = new()
    {
        [Kind.Id] = [(null, "is missing"), ("", "is empty"), ("  ", "is empty"), ("1.5", null), (Hundred, null), (HundredAndOne, "is longer than 100 characters")],
        [Kind.Name] = [(null, "is missing"), ("", null), ("  ", null), ("12", null), (Hundred, null), (HundredAndOne, "is longer than 100 characters")],
        [Kind.Number] =
        [
            (null, "is missing"), ("", "must be"), ("seven", "must be"), ("1.5", "must be"), ("-1", "must be"), ("+1", "must be"),
            (" 1", "must be"), ("0x10", "must be"), ("0", null), ("007", null), ("2147483647", null),
            ("2147483648", "must be a whole number from 0 to 2147483647"), (new string('9', 101), "is longer than 100 characters"),
        ],
        [Kind.Weapon] = [(null, "is missing"), ("", "must be"), ("0", null), ("44", null), ("45", "must be a whole number from 0 to 44")],
        [Kind.Wins] = [(null, "is missing"), ("one", "must be"), ("0", null), ("8", null), ("9", "must be a whole number from 0 to 8")],
        [Kind.Login] = [(null, "is missing"), ("", "must be \"fb\""), ("FB", "must be \"fb\""), ("fb ", "must be \"fb\"")],
        [Kind.Count] = [(null, "is missing"), ("", "must be"), ("-1", "must be"), ("0", null), ("101", null), ("2147483647", null)],
        [Kind.Asker] = [(null, null), ("", null), ("stranger", null), (HundredAndOne, "is longer than 100 characters")],
    };

    /// <summary>A request, and the reason for which it is refused; none where it is taken.</summary>
    sealed record Case(string Form, (string Field, string? Value)[] Given, string? Refusal);

    [Fact]
    public async Task Every_field_is_taken_or_refused_with_its_reason_and_a_refusal_changes_nothing()
    {
        // Puts p1 into the standings, so that a request that is refused but still acted on would
        // have an entry to alter.
        await PostScore("p1", "Ada", 5);
        await PostQuickPlay("p1", matches: 2, wins: 1);
        var standings = await Standings();
        // Collects the failures, so that one run reports all the wrong cases and not just the
        // first.
        var wrong = new List<string>();

        foreach (var (action, fields) in Actions)
        {
            foreach (var (form, given, refusal) in CasesOf(fields))
            {
                // A null value leaves the field out, while an empty one is sent as "name=".
                // Escaping matters for a form such as "+1", whose plus would otherwise be read as
                // a space.
                var body = string.Join('&', given.Prepend((Field: "action", Value: (string?)action)).Where(field => field.Value is not null)
                    .Select(field => $"{field.Field}={Uri.EscapeDataString(field.Value!)}"));
                var (status, text) = await Send(body);
                bool refused = status != HttpStatusCode.OK;
                // Wrong if taken and refused are mixed up, or if a refusal has a status other than
                // 400 or lacks the reason. For a score of "-1" the text must contain "score" in
                // quotes, followed by "must be".
                if (refused != refusal is not null || (refused && (status != HttpStatusCode.BadRequest || !text.Contains(refusal!))))
                    wrong.Add($"{action} with {form}: {(int)status} {text}");

                // An accepted request may change the standings, so it sets the new base. A refused
                // one must leave them equal to that base.
                if (!refused) standings = await Standings();
                else if (await Standings() != standings) wrong.Add($"{action} with {form} was refused but changed the standings");
            }
        }

        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
    }

    /// <summary>
    /// Gives two cases that are taken, then for each field its forms and one repeat. For
    /// get_online_new that makes 2 + (6 + 1) + (4 + 1) = 14 cases.
    /// </summary>
    static IEnumerable<Case> CasesOf((string Field, string Value, Kind Kind)[] fields)
    {
        (string Field, string? Value)[] all = [.. fields.Select(field => (field.Field, (string?)field.Value))];
        yield return new("every field as it should be", all, null);
        yield return new("a field it does not know", [.. all, ("padding", "1")], null);
        foreach (var (name, value, kind) in fields)
        {
            (string Field, string? Value)[] others = [.. all.Where(other => other.Field != name)];
            foreach (var (form, why) in Forms[kind])
                yield return new($"{name} {(form is null ? "left out" : $"\"{form}\"")}", [.. others, (name, form)], why is null ? null : $"\"{name}\" {why}");
            // Both values are valid and equal, so only the repetition can be the reason for the
            // refusal.
            yield return new($"{name} twice", [.. others, (name, value), (name, value)], $"\"{name}\" is given more than once");
        }
    }

    /// <summary>
    /// The ranking as JSON text, so that a plain string comparison notices a difference in any part
    /// of it.
    /// </summary>
    async Task<string> Standings() => (await Ranking("p1", count: 100)).ToJsonString();
}
