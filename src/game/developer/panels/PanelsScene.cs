/*
 * Lays out the developer panels on one canvas and wires their buttons to the services under test.
 * Build makes four sheets and hands each to a method that fills it through the small helpers Cell,
 * Heading, Readout and Row. The services' sheet carries a TestPush that owns the labels it writes
 * to, so most buttons there can be wired only once it exists. AdsManager.instance and the scene's
 * LoadXmlData must be present before Build runs, because the bare ad buttons and the playground
 * doors read them while being built.
 */
using static Skarrow.Game.DeveloperRig;

namespace Skarrow.Game;

/// <summary>Assembles the test panels, the diagnostic text and the ways into the playground.</summary>
public static class PanelsScene
{
    const float RightX = 525, RightWidth = 790;

    static AdsManager Ads => AdsManager.instance;

    public static void Build(Node root)
    {
        // Left on, it would take a tapped reminder's call-back before the panel could read it.
        NotificationControl.GetInstance().Enabled = false;

        var canvas = new Canvas("Panels canvas", root);
        canvas.Picture(Spot.Whole, Backdrops.Night, ImageFit.Cover);
        canvas.Title(new(Anchor.TopLeft, 440, -56, 800, 80), "Developer panels", TextAlign.Left);
        var sheets = canvas.Cover("Sheets");
        // The sheets are placed by their centres: this one spans x from -920 to 90, and the right
        // column, 525 ± 395, spans 130 to 920, which leaves 40 between them. All columns run from
        // y -450 to 400, so a change of one height has to be made up in its neighbours.
        BuildServices(Sheet(sheets, "Services", new(-415, -25, 1010, 850)), HighScoreRig.Build(canvas));
        BuildAds(Sheet(sheets, "Bare ads", new(RightX, 275, RightWidth, 250)));
        BuildDiagnostics(Sheet(sheets, "Device", new(RightX, 5, RightWidth, 190)));
        BuildDoors(Sheet(sheets, "Playground", new(RightX, -295, RightWidth, 310)));
        FadeRig.Build(root);
    }

    static void BuildServices(Widget sheet, HighScoreBoard board)
    {
        // The score field needs its handler before the panel that contains the field exists. The
        // lambda captures the variable, not its present null, and so finds the finished panel when
        // it runs.
        TestPush panel = null!;
        var post = Clicks(() => panel.OnPostScoreClick());
        panel = sheet.Add(new TestPush
        {
            textCallBack = Readout(sheet, new(0, 152, 932, 56), "Call back: "),
            rewardCountText = Readout(sheet, Cell(2, 30), "Reward count: 0"),
            avatar = sheet.Avatar(new(-113, -100, 74)),
            textName = Readout(sheet, new(201, -100, 530, 56), ""),
            inputScore = sheet.TextField("Score", Cell(0, -184) with { Height = 64 }, "Score", maxLength: 9, post),
            board = board,
        });

        Heading(sheet, 364, $"Reminders, due in {TestPush.DelaySeconds} seconds");
        // A method group such as panel.OnPushClick binds to the object at once, unlike the lambda
        // above, so these rows must come after the panel is assigned.
        Row(sheet, Cell(1, 308), ("Plain", panel.OnPushClick), ("Special", panel.OnPushSpecialClick),
            ("Free chest", () => NotificationControl.GetInstance().SendNotiFreeChest(TestPush.DelaySeconds)));
        Row(sheet, Cell(1, 226),
            ("Clear shown", panel.OnCalcelDisplay), ("Cancel planned", panel.OnCancelPlanNoti), ("Read call back", panel.OnGetCallBack));

        Heading(sheet, 86, "Ads");
        // Columns 0, 1 and 2 lie at x -316, 0 and 316. Two buttons centred on column 0.5, at x
        // -158, therefore fall exactly on columns 0 and 1, since Row's gap of 16 plus a width of
        // 300 equals the column step.
        Row(sheet, Cell(0.5f, 30), ("Interstitial", panel.ShowInterstitial), ("Rewarded video", panel.ShowReward));

        Heading(sheet, -44, "Score server");
        Row(sheet, Cell(0, -100), ("Sign in", panel.OnFacebookLogin));
        Row(sheet, Cell(1.5f, -184), ("Post score", panel.OnPostScoreClick), ("High scores", () =>
        {
            // The board is shown before the scores are asked for; the list reaches it later
            // through OnGetScore.
            panel.OnGetScoreClick();
            board.Fetch(panel.OnGetScore);
        }
        ));

        Heading(sheet, -268, "Rating popups");
        Row(sheet, Cell(0.5f, -324),
            ("Wide", () => RateGameCallColtrol.Instance.CallRate(RateGameCallColtrol.Wide)),
            ("Tall", () => RateGameCallColtrol.Instance.CallRate(0)));
    }

    static void BuildAds(Widget sheet)
    {
        var panel = sheet.Add(new Testtt());
        // The banner and interval buttons keep the manager that exists now, whereas the panel's
        // own methods look it up at each click.
        Row(sheet, new(0, 34, 228, 72), ("Bare interstitial", panel.ShowAds), ("Bare video", panel.ShowReward),
            ("Banner", Ads.ToggleBannerVisibility));
        Row(sheet, new(0, -52, 350, 72), ("Restart interval", Ads.SetAdsInterval), ("Restart after an ad", Ads.CheckResetAdsInterval));
    }

    static void BuildDiagnostics(Widget sheet)
    {
        const float Gap = 10;

        // A region's name is the longest of the four and its code the shortest, so their columns share the width unevenly.
        (string Heading, int Fact, float Width)[] facts =
            [("Language", 0, 180), ("Region", 2, 270), ("Code", 3, 100), ("Currency", 4, 130)];
        // The widths add up to 680 and the three gaps to 30, so the row starts at -355. The first
        // column is centred at -265, the next starts at -165, and the last ends at 355, inside the
        // sheet's half width of 395.
        float left = -(facts.Sum(fact => fact.Width) + Gap * (facts.Length - 1)) / 2;
        foreach (var (heading, fact, width) in facts)
        {
            var column = sheet.Box(heading, new Spot(left + width / 2, -8, width, 100));
            left += width + Gap;
            column.PaperText(new(0, 32, width, 36), heading, TextKit.SmallSize, TextKit.Muted);
            column.Add(new framePers { TextFps = Readout(column, new(0, -18, width, 56), ""), numAffichage = fact });
        }
    }

    static void BuildDoors(Widget sheet)
    {
        (Sprite Picture, Color Color)[] faces =
            [(Icons.Swords, Palette.Blue), (Icons.StoryMap, Palette.Teal), (Icons.Skull, Palette.Red)];
        List<Label> names = [];
        foreach (var (index, (scene, _)) in PlaygroundScenes.All.Index())
        {
            // The name comes from the level data, while the scene's own name is what gets loaded.
            // Adding a scene to PlaygroundScenes.All also calls for another entry in faces, or the
            // index below runs out of range.
            string name = PlaygroundScenes.Level(scene)["name"];
            var spot = new Spot(0, -12, 228, 216).InRow(index, faces.Length, 16);
            var door = sheet.TileButton(name, spot, name, faces[index].Color, faces[index].Picture, Clicks(() => Scene.Load(scene)));
            names.Add(door.Caption);
        }

        // One size for the captions can be settled only when the last door has been made.
        sheet.OneTextSize(names);
    }

    static Widget Sheet(Widget parent, string title, Spot spot)
    {
        var sheet = parent.Panel(title, spot);
        sheet.Ribbon(new(Anchor.Top, 0, 0, 320, 60), title, Palette.Orange);
        return sheet;
    }

    /// <summary>A place in the three columns of the services' sheet. A half lies between two.</summary>
    static Spot Cell(float column, float y) => new((column - 1) * 316, y, 300, 72);

    static void Heading(Widget sheet, float y, string text) =>
        sheet.PaperText(new(0, y, 924, 36), text, TextKit.SmallSize, TextKit.Muted, TextAlign.Left);

    /// <summary>
    /// The well is 56 high whatever the spot says, so a cell of 72 can be passed as it is. The text
    /// is 28 narrower than the well, which leaves 14 on either side.
    /// </summary>
    static Label Readout(Widget parent, Spot spot, string text) =>
        parent.Well("Readout", spot with { Height = 56 }).Text(new(0, 0, spot.Width - 28, 56), text, 32, Palette.Yellow);

    /// <summary>Buttons side by side, named after their captions and centred on the spot.</summary>
    static void Row(Widget sheet, Spot spot, params (string Caption, Action Handler)[] buttons)
    {
        foreach (var (index, (caption, handler)) in buttons.Index())
            sheet.TextButton(caption, spot.InRow(index, buttons.Length, 16), caption, Palette.Violet, Clicks(handler));
    }
}
