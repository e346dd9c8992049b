/*
 * Checks the texts of the game and its level data, both read from XML. Tables serves documents
 * from memory and gives null for a name it lacks, which makes LoadStrings return false. One test
 * starts the whole game, to see its language chosen and to compare the tables it ships.
 */
using System.Globalization;
using System.Xml;

namespace Skarrow.Tests;

public class StringTableTests
{
    static StringResourceManager Tables(params (string Name, string Entries)[] files) => new(name =>
        files.Where(file => "Strings/" + file.Name == name).Select(file => $"<table>{file.Entries}</table>").FirstOrDefault());

    [Fact]
    public void A_language_lies_over_the_base_table_and_composites_follow_it()
    {
        var table = Tables(
            ("strings", """<s name="hello">Hello</s><!-- note --><s name="score">%2$d\tof %1$s, %21$d</s>"""),
            ("strings-zh", """<s name="hello">\u4F60\u597D</s>"""),
            ("composites", """<s name="twice">{{hello}} {{hello}}</s><s name="loud">{{twice}}!</s>"""));
        Assert.True(table.LoadStrings(null, loadComposites: true));
        Assert.False(table.LoadStrings("fr", loadComposites: true));
        // The failed load of "fr" has left the base table in use: loud takes in twice, and twice
        // takes in hello two times.
        Assert.Equal("Hello Hello!", table.GetString("loud"));

        // There is no table for zh-rTW, so the one for zh serves. The composites stay from the
        // first load and pick up the new hello.
        Assert.True(table.LoadStrings("zh-rTW", loadComposites: false));
        Assert.Equal(("你好 你好!", "[lost]"), (table.GetString("loud"), table.GetString("lost")));
        // %1$s becomes {0} and %2$d becomes {1}, so the arguments 3 and 5 come out as "5 of 3".
        // %21$d stays as it is.
        Assert.Equal(("{1}\tof {0}, %21$d", "5\tof 3, %21$d"), (table.GetString("score"), table.GetString("score", 3, 5)));
        Assert.Equal(["hello"], table.GetStringKeys()!);
        Assert.Equal(["", "zh"], table.GetProvidedIsoCodes());
    }

    [Fact]
    public void A_document_type_is_refused()
    {
        StringResourceManager table = new(_ => """<!DOCTYPE t [<!ENTITY e SYSTEM "secret.txt">]><t><s name="key">&e;</s></t>""");
        Assert.Throws<XmlException>(() => table.LoadStrings(null, loadComposites: false));
    }

    [Theory]
    [InlineData("be-BY", "by")]
    [InlineData("he-IL", "iw")]
    [InlineData("zh-TW", "zh-rTW")]
    [InlineData("zh-CN", "zh")]
    [InlineData("pt-BR", "pt")]
    [InlineData("hi-IN", "en")]
    public void Languages_have_their_codes(string culture, string code) =>
        Assert.Equal(code, StringResourceManager.GetISOCodeFromLanguage(new CultureInfo(culture)));

    [Fact]
    public void The_game_speaks_the_players_language_and_every_shipped_table_is_complete()
    {
        using var game = GameDriver.NewInstall(new()
        {
            Files = { [PrefsFile.Name] = "?" },
            Options = options => options with { Language = new("fr-CA") },
        });
        // "?" is no valid content for the file, and the notice about it shows which language is in
        // use.
        Assert.EndsWith("Une copie est conservée sous le nom prefs.json.damaged", Assert.Single(game.Toasts));

        var table = ResourceManager.stringResources;
        // A table that fails to load yields its code in place of its keys, so it differs from the
        // others and fails the test too.
        Assert.Single(table.GetProvidedIsoCodes().Select(KeysOf).Distinct());

        string KeysOf(string code) => table.LoadStrings(code, loadComposites: true) ? string.Join(' ', table.GetStringKeys()!) : code;
    }

    [Fact]
    public void Levels_are_read_from_anywhere_in_their_document()
    {
        LoadXmlData reader = new()
        {
            GameAsset = """
                <game>
                  <level><name>One</name><object name="Cube">2</object><object name="Cone">9</object></level>
                  <bonus><level><finaltext>Done</finaltext></level></bonus>
                </game>
                """,
        };
        reader.GetLevel();
        // The level inside bonus is read like the one at the top, and the object Cone is left out.
        Assert.Equal([new() { ["name"] = "One", ["Cube"] = "2" }, new() { ["finaltext"] = "Done" }], reader.levels);
    }
}
