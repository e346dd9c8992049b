/*
 * Damages saved records one value at a time and checks that this value alone takes its default.
 * LivedIn builds a player whose records differ from new ones, so that a lost value shows. The
 * theory writes a damaged text into the preferences file of a closed game, restarts it and checks
 * the warning, toast, copy and mended record. The fact stays in one running game and sends
 * hundreds of wrongly typed values through ReadAll and SaveAll. Both name a value by a place such
 * as worldMap[0].level[1], a notation that Flattened writes and that At and With follow.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skarrow.Tests;

/// <summary>One damaged value of a record, on a player who has come some way.</summary>
public class RecordDamageTests
{
    static Manager Manager => Manager.Instance;

    /// <summary>
    /// A further record would have to be added here, in SaveAll, in ReadAll and in New, whose last
    /// case takes whatever key the others do not.
    /// </summary>
    static readonly string[] Keys = [Constant.DATABASE, Manager.jsonDataStory, Manager.jsonTracking];

    /// <summary>Wears only what cannot be lost, so that no damage to an unlock also changes what is worn.</summary>
    static GameDriver LivedIn()
    {
        var game = GameDriver.Returning();
        var record = Manager.database;
        (record.Coin, record.Gem, record.countShowRate, record.idWeaponGameplay) = (6743, 321, 2, 0);
        Database.Unlock([.. record.weapons.Take(12), .. record.characters.Values.Take(10), record.wings[3], record.pets[2]]);
        // Weapon 20 is not among the twelve just unlocked, and its count of 2 lets the Misfits row
        // that stores -2 tell a reset to 0 from a kept value.
        record.weapons[20].countVideo = 2;
        Manager.GetCharacterByIndex(12).countVideo = 1;
        var story = Manager.dataStory;
        (story.worldMap[0].level, story.curProgress, story.progressReward) = ([3, 2, 1, 0, 0, 0, 0, 0, 0, 0], 3, 6);
        // The total of 9 is the ceiling for totalWin: the Misfits row that stores 10 wins must
        // read back as 9.
        var counted = Manager.dataTracking;
        (counted.total, counted.totalSurvival, counted.maxRound, counted.characters[0], counted.weapon[3]) = (9, 4, 7, 5, 8);
        SaveAll();
        return game;
    }

    static void SaveAll()
    {
        Manager.SaveData();
        Manager.SaveDataStory();
        Records.Write(Manager.jsonTracking, Manager.dataTracking);
    }

    /// <summary>
    /// Replaces the records in memory with what the preferences hold, which spares the fact below a
    /// restart for each of its cases.
    /// </summary>
    static void ReadAll()
    {
        Manager.ReadData();
        Manager.ReadDataStory();
        Manager.ReadDataTracking();
    }

    /// <summary>
    /// A row holds the key, the place, the raw JSON put there and the raw JSON expected after the
    /// mending. A whole number written as 6543.0 is still refused for _coin, which falls to 200.
    /// The bad key of hero 4 comes back as a hero id and not as an empty text.
    /// </summary>
    public static TheoryData<string, string, string, string> Damages => new()
    {
        { Constant.DATABASE, "_coin", "6543.0", "200" },
        { Constant.DATABASE, "idWing2", "1.5", "0" },
        { Constant.DATABASE, "countShowRate", "\"x\"", "0" },
        { Constant.DATABASE, "control", "null", "1" },
        { Constant.DATABASE, "weapons[5].isUnlock", "\"yes\"", "false" },
        { Constant.DATABASE, "weapons[7]", "7", """{"id":"","countVideo":0,"isUnlock":false}""" },
        { Constant.DATABASE, "_socialID", "\"\\ud800\"", "\"\"" },
        { Constant.DATABASE, "tempDictionary[3].value.countVideo", "[2]", "0" },
        { Constant.DATABASE, "tempDictionary[4].key", "4", "\"char_morel\"" },
        { Manager.jsonDataStory, "worldMap[0].level[1]", "\"2\"", "0" },
        { Manager.jsonDataStory, "curProgress", "1e99", "0" },
        { Manager.jsonDataStory, "worldMap[0]", "[]", """{"level":[0,0,0,0,0,0,0,0,0,0]}""" },
        { Manager.jsonTracking, "characters[0]", "true", "0" },
        { Manager.jsonTracking, "total", "{}", "0" },
        { Constant.DATABASE, "_gem", Deep, "10" },
        { Manager.jsonDataStory, "worldMap[0].level[1]", Deep, "0" },
    };

    /// <summary>Values of the right type that the reading must fill in, clamp or replace.</summary>
    public static TheoryData<string, string, string, string> Misfits => new()
    {
        { Constant.DATABASE, "weapons", "null", AsNew },
        { Constant.DATABASE, "weapons", "[]", AsNew },
        { Constant.DATABASE, "weapons[4]", "null", """{"id":"","countVideo":0,"isUnlock":false}""" },
        { Constant.DATABASE, "weapons[20].countVideo", "-2", "0" },
        { Constant.DATABASE, "tempDictionary", "null", AsNew },
        { Constant.DATABASE, "tempDictionary[5].value.id", "\"char_default\"", "\"char_kettle\"" },
        { Constant.DATABASE, $"tempDictionary[{HeroCatalogue.All.Count - 1}]", "null", AsNew },
        { Constant.DATABASE, "wings", "null", AsNew },
        { Constant.DATABASE, "pets", "null", AsNew },
        { Constant.DATABASE, "_coin", "-1", "0" },
        { Constant.DATABASE, "_totalCoin", "-2147483648", "0" },
        { Constant.DATABASE, "idCharacter", "\"nobody\"", "\"char_default\"" },
        { Constant.DATABASE, "idCharacter2", "\"nobody\"", "\"\"" },
        { Constant.DATABASE, "idWeaponGameplay", "46", "1" },
        { Constant.DATABASE, "idWing2", "99", "0" },
        { Constant.DATABASE, "control", "7", "1" },
        { Constant.DATABASE, "_socialID", "null", "\"\"" },
        { Manager.jsonDataStory, "worldMap", "null", AsNew },
        { Manager.jsonDataStory, "worldMap[1]", "null", AsNew },
        { Manager.jsonDataStory, "worldMap[0].level", "null", AsNew },
        { Manager.jsonDataStory, "worldMap[0].level[0]", "4", "3" },
        { Manager.jsonDataStory, "curWorldMap", "9", "4" },
        { Manager.jsonDataStory, "curProgress", "-1", "0" },
        { Manager.jsonDataStory, "progressReward", "-6", "0" },
        { Manager.jsonTracking, "maxRound", "-7", "0" },
        { Manager.jsonTracking, "totalWin", "10", "9" },
        { Manager.jsonTracking, "weapon[3]", "-8", "0" },
        { Manager.jsonTracking, "characters", "null", AsNew },
    };

    /// <summary>Ten thousand lists deep, one deeper than the reader followed.</summary>
    static readonly string Deep = $"{new string('[', 10_000)}0{new string(']', 10_000)}";

    /// <summary>The value that a new record has in that place.</summary>
    const string AsNew = "as new";

    [Theory]
    [MemberData(nameof(Damages))]
    [MemberData(nameof(Misfits))]
    public void A_bad_value_of_a_record_takes_its_default_and_the_rest_is_kept(string key, string place, string bad, string fallback)
    {
        using var game = LivedIn();
        // This healthy tree is the base of both the damaged and the expected text; With works on a
        // clone, so it stays unchanged.
        var record = JsonNode.Parse(Prefs.GetString(key))!;
        string damaged = With(record, place, bad);
        // The file may be edited only once the game has quit, because quitting saves and would
        // write over the damage.
        game.Quit();
        string path = Path.Combine(game.Folder, PrefsFile.Name);
        var prefs = JsonNode.Parse(File.ReadAllText(path))!;
        // A record is stored as a text inside the file's JSON, so the file itself still parses
        // however broken or deep the record is.
        prefs["strings"]![key] = damaged;
        File.WriteAllText(path, prefs.ToJsonString());
        game.Restart();
        // The warning has to name the place in the notation of the rows, index included.
        Assert.Contains(game.Warnings, line => line.Contains($"'{key}' is damaged and only {place} takes its default."));

        // The mended record is what the next start finds.
        game.Restart();
        SaveAll();
        // The expected text is the healthy one with a single value exchanged. For _coin at -1 that
        // is 0 in place of 6743; for AsNew it is whatever a fresh record has at the same place.
        Assert.Equal(With(record, place, fallback == AsNew ? Text(At(New(key), place)) : fallback), Prefs.GetString(key));
        // Two starts have passed by now, and a single toast is expected after them.
        Assert.Equal(
            $"Some damaged saved values were reset. The rest of your progress is kept.\nA copy is kept as {key}.damaged",
            Assert.Single(game.Toasts));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.Folder, key + ".damaged")));
    }

    /// <summary>Every value of the three records, one at a time, given a value of another type.</summary>
    [Fact]
    public void No_single_bad_value_costs_more_than_itself()
    {
        using var game = LivedIn();
        List<string> costly = [];
        int tried = 0;
        foreach (string key in Keys)
        {
            string healthy = Prefs.GetString(key);
            var record = JsonNode.Parse(healthy)!;
            var values = Flattened(ByKey(record));
            // The places index the heroes by position, as With needs them, while the comparison
            // below goes by hero id.
            foreach (var (place, bad) in Flattened(record).SelectMany(value => WrongFor(value.Key, value.Value)))
            {
                tried++;
                // SaveAll writes back what ReadAll made of the damage, so the stored text shows
                // the cost of this one value.
                Prefs.SetString(key, With(record, place, bad));
                ReadAll();
                SaveAll();
                var read = Flattened(ByKey(JsonNode.Parse(Prefs.GetString(key))!));
                string within = Keyed(record, place);
                // The union also catches places that appear or vanish: the side that lacks one
                // gives null, which Flattened never stores as a value.
                var changed = values.Keys.Union(read.Keys)
                    .Where(other => !IsWithin(other, within) && values.GetValueOrDefault(other) != read.GetValueOrDefault(other));
                if (changed.Any()) costly.Add($"{place}={bad} changed {changed.First()}");
                // Memory and preferences must both be healthy again, or this damage would be
                // counted against the next case too.
                Prefs.SetString(key, healthy);
                ReadAll();
            }
        }

        // Guards against an empty walk, since with no cases tried the list of costly ones would be
        // empty as well.
        Assert.True(tried > 600, $"{tried}");
        Assert.Empty(costly);
    }

    /// <summary>A number gets a text and a fraction, a flag a text, a text a number, and each item of a list a text.</summary>
    static IEnumerable<(string Place, string Bad)> WrongFor(string place, string value)
    {
        // An empty text marks a filled object or list. It gets a case only as an item of a list:
        // weapons[7] becomes a text, while weapons itself is left to the Misfits rows.
        if (value == "")
        {
            if (place.EndsWith(']')) yield return (place, "\"x\"");
            yield break;
        }

        // Values come as raw JSON, so a leading quote is enough to know a text. What is neither
        // flag, text nor empty container is treated as a number: 6743 gives two cases, true gives
        // one.
        if (value is "true" or "false") yield return (place, "\"yes\"");
        else if (value.StartsWith('"')) yield return (place, "7");
        else if (value is not ("{}" or "[]"))
        {
            yield return (place, "\"x\"");
            yield return (place, "1.5");
        }
    }

    /// <summary>The heroes by their ids: their order is that of their unlocking, which nothing reads.</summary>
    static JsonNode ByKey(JsonNode record)
    {
        // A record without heroes is returned as it is, not as a copy.
        if (record["tempDictionary"] is not JsonArray heroes) return record;
        var copy = record.DeepClone();
        // Each value is cloned because a JsonNode can have only one parent. The key member
        // disappears from the hero, which Keyed must allow for.
        copy["tempDictionary"] = new JsonObject(
            heroes.Select(hero => KeyValuePair.Create((string)hero!["key"]!, (JsonNode?)hero["value"]!.DeepClone())));
        return copy;
    }

    /// <summary>A place among the heroes named by the hero's id.</summary>
    static string Keyed(JsonNode record, string place)
    {
        // The prefix is 15 characters long, so the slice from 15 to the bracket is the bare index.
        if (!place.StartsWith("tempDictionary[", StringComparison.Ordinal)) return place;
        int end = place.IndexOf(']');
        int index = int.Parse(place[15..end], CultureInfo.InvariantCulture);
        // With an id of char_x at index 3, tempDictionary[3].value.countVideo becomes
        // tempDictionary.char_x.countVideo. A damaged key, or the whole item, leaves no rest and
        // so stands for the whole hero.
        string rest = place[(end + 1)..], hero = (string)record["tempDictionary"]![index]!["key"]!;
        return $"tempDictionary.{hero}" + (rest.StartsWith(".value", StringComparison.Ordinal) ? rest[6..] : "");
    }

    /// <summary>
    /// The dot or bracket after the damaged place is needed: without it, damage to total would also
    /// excuse a change in totalWin.
    /// </summary>
    static bool IsWithin(string place, string damaged) =>
        place == damaged
        || place.StartsWith(damaged + ".", StringComparison.Ordinal)
        || place.StartsWith(damaged + "[", StringComparison.Ordinal);

    /// <summary>Each value, and each item of a list, by its place.</summary>
    static Dictionary<string, string> Flattened(JsonNode node)
    {
        Dictionary<string, string> values = [];
        Visit(node, "");
        return values;

        void Visit(JsonNode? at, string place)
        {
            // The root has no place and is not stored. A filled container is stored as an empty
            // text, which no value can be mistaken for, since an empty JSON string keeps its two
            // quotes.
            if (place != "") values[place] = at is JsonObject { Count: > 0 } or JsonArray { Count: > 0 } ? "" : Text(at);
            if (at is JsonObject members) foreach (var (name, value) in members) Visit(value, place == "" ? name : $"{place}.{name}");
            if (at is JsonArray items) foreach (var (index, item) in items.Index()) Visit(item, $"{place}[{index}]");
        }
    }

    /// <summary>
    /// JSON null is a null reference in this tree, so it needs its word spelled out.
    /// </summary>
    static string Text(JsonNode? value) => value?.ToJsonString() ?? "null";

    /// <summary>
    /// The sizes come from Manager.setting, so a game must be running when this is called.
    /// </summary>
    static JsonNode New(string key)
    {
        object fresh = key switch
        {
            Constant.DATABASE => Database.Starting(Manager.setting),
            Manager.jsonDataStory => new Manager.DataStory(Manager.setting.totalWorldMapStory, Manager.setting.totalEnemyStory),
            _ => new Manager.DataTracking(Manager.setting.listIdCharacter.Count, Manager.setting.listIdWeapon.Count),
        };
        // The serialiser skips public fields by default; without IncludeFields they would be
        // missing here and At would not find them.
        return JsonSerializer.SerializeToNode(fresh, fresh.GetType(), new JsonSerializerOptions { IncludeFields = true })!;
    }

    /// <summary>
    /// A dot is put before each bracket, so weapons[4].id splits into weapons, [4] and id, and Step
    /// goes down one part at a time.
    /// </summary>
    static JsonNode? At(JsonNode record, string place) => place.Replace("[", ".[").Split('.').Aggregate((JsonNode?)record, Step);

    /// <summary>
    /// The list pattern strips the brackets and leaves the index. A missing member gives null, and
    /// a further step from there throws.
    /// </summary>
    static JsonNode? Step(JsonNode? node, string part) => part is ['[', .. var index, ']'] ? node![int.Parse(index, CultureInfo.InvariantCulture)] : node![part];

    /// <summary>The record's text with the value at a place replaced.</summary>
    static string With(JsonNode record, string place, string value)
    {
        var copy = record.DeepClone();
        var parts = place.Replace("[", ".[").Split('.');
        JsonNode node = copy;
        // Stops one part short, because a value can be replaced only through the object or list
        // that holds it.
        foreach (string part in parts[..^1]) node = Step(node, part)!;
        // The mark stands in until the tree has become text and is then replaced together with its
        // quotes. The bad value thus goes in letter for letter, as 6543.0 or a list 10,000 deep,
        // without ever being parsed.
        const string Mark = "@BAD@";
        if (parts[^1] is ['[', .. var index, ']']) node.AsArray()[int.Parse(index, CultureInfo.InvariantCulture)] = Mark;
        else node.AsObject()[parts[^1]] = Mark;
        return copy.ToJsonString().Replace($"\"{Mark}\"", value);
    }
}
