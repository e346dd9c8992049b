/*
 * Assembles the slot machine's widgets and hands them to a new SlotMachine, which runs them from
 * then on. Build makes the side panels, the cabinet, the reels and the prize popup first, because
 * the machine's required properties take them at its creation. Captions left empty here are filled
 * by the machine: Setup writes those of the spin and claim buttons, and OnFrame keeps the timer
 * going.
 */
namespace Skarrow.Game;

/// <summary>Builds the slot machine: the cabinet, what it pays on its left, and the hero for thirty spins on its right.</summary>
public static class SlotMachineRig
{
    /// <summary>
    /// SideX is used with both signs: the pay table stands at -722 and the thirty spins at 722.
    /// </summary>
    const float SideX = 722, SideWidth = 400, SideHeight = 690, DeckY = -283;

    /// <summary>
    /// The reels, the reward line and the pay table look symbols up by key, so a symbol that can be
    /// drawn needs an entry here, or the lookup throws when it is shown.
    /// </summary>
    static readonly Dictionary<RewardSlotMachine, Sprite?> Pictures = new()
    {
        [RewardSlotMachine.Coin] = Icons.CoinPiles[1],
        [RewardSlotMachine.Weapon] = Icons.Swords,
        [RewardSlotMachine.Gem] = Icons.GemPile,
        [RewardSlotMachine.Character] = HeroArt.Portraits["char_tazzleman"],
        [RewardSlotMachine.Wing] = WingArt.Icons["wing0"],
    };

    /// <summary>
    /// Read when a button is pressed and not while building, since the machine is added at the end
    /// of Build, after most of its buttons.
    /// </summary>
    static SlotMachine Machine => SlotMachine.Instance;

    public static void Build(UIMenuManager menu)
    {
        var screen = menu.Layers.Popups.Backdrop("Slot machine", Palette.Ink.WithAlpha(0.92f)).Hidden();
        var content = screen.Box("Slot machine content", new(0, 0, 0, 0));
        content.Radiance(new(0, 60, 1700), Palette.Gem.WithAlpha(0.55f));
        BuildPayTable(Side(content, "Pay table", -SideX, "Jackpots"));
        var (claim, progress) = BuildThirtySpins(Side(content, "Thirty spins", SideX, $"{SlotMachine.SpinsForHero} spins"));

        var cabinet = content.Plate("Cabinet", new(-14, 8, 0, 0), SlotArt.Cabinet);
        // The count of 3 is repeated in BuildReel's row and in the reward line, so change them
        // together. FinishUnpaidSpin also takes up a stored spin just when it has as many symbols
        // as there are reels.
        Reel[] reels = [.. Enumerable.Range(0, 3).Select(place => BuildReel(cabinet, place))];
        cabinet.Plate("Glass", Spot.Whole, SlotArt.Glass);
        var spin = cabinet.TextButton("Spin", new(-170, DeckY, 440, 112), "", Palette.Orange, () => Machine.ButtonCoin(), Icons.Coin);
        // Chip returns a part inside the badge, so its parent is taken to turn and pulse the badge
        // as a whole. The same node becomes imageFree, which ShowFreeSpin switches on and off.
        var free = spin.Widget.Chip(new(Anchor.TopLeft, 40, 0, 120, 44), "FREE", Palette.Red).Node.Parent!;
        free.LocalRotation = 10;
        free.Pulse(swell: 0.15f);
        var timer = cabinet.Well("Free spin timer", new(0, -416, 400, 52));
        timer.Text(new(-80, 0, 200, 52), "Free spin", 32, TextKit.Muted);
        // The debug button makes 10,000 spins that count towards the thirty, so it is built in
        // development builds alone.
        if (Device.IsDevelopmentBuild)
            content.TextButton("Spin debug", new(-SideX, -440, 220, 70), "Debug", Palette.Violet, () => Machine.ButtonDebug());

        var prize = BuildPrize(menu, "Slot prize", () => Machine.ClosePopupReward());
        // Holds one picture per reel, made without a sprite; ShowReward sets them before it opens
        // the popup.
        var line = prize.Popup.Content.Well("Line", new(0, -172, 270, 72));
        var popup = screen.Add(new Popup
        {
            Content = content,
            Title = cabinet.Text(new(0, 250, 680, 90), "FORTUNE REELS", 78, Palette.Yellow),
            CloseButton = content.RoundButton(
                "Slot machine close", new(SideX + 150, 420, 92), Icons.Cross, () => Machine.CloseSlotMachine(), Palette.Red),
            Guard = screen.Cover("Slot machine guard", active: false).Add(new PointerTarget()).Widget,
        });
        menu.Node.Child("SlotMachine").Add(new SlotMachine
        {
            menu = menu,
            popup = popup,
            lineRunning = reels,
            cabinet = BuildShow(cabinet),
            buttonCoin = spin,
            buttonAds = cabinet.TextButton(
                "Spin by video", new(235, DeckY, 310, 112), "SPIN", Palette.Green, () => Machine.ButtonAds(), Icons.Video),
            imageFree = (Widget)free,
            txtTimeCoolDown = timer.Text(new(95, 0, 170, 52), "", 36, Palette.Yellow),
            btnReward30 = claim,
            barReward30 = progress,
            popupReward = prize,
            rewardLine = [.. reels.Select((_, place) => line.Picture(new Spot(0, 0, 62).InRow(place, 3, 18), null))],
            popupReward30 = BuildPrize(menu, "Thirty spins prize", () => Machine.CloseReward30()),
        });
    }

    static Reel BuildReel(Widget cabinet, int place)
    {
        Spot middle = new(0, 0, SlotArt.ReelWidth, SlotArt.ReelHeight);
        var window = cabinet.Box($"Reel {place + 1}", middle.InRow(place, 3, SlotArt.ReelGap));
        window.Add(new Mask());
        // Each reel gets its own picture of each symbol, and all of them start on the same spot of
        // the masked window.
        var symbols = Pictures.ToDictionary(symbol => symbol.Key, symbol => window.Picture(new(0, 0, 170), symbol.Value));
        return window.Add(new Reel { Symbols = symbols });
    }

    static SlotCabinet BuildShow(Widget cabinet)
    {
        // The rod and the knob are children of a box placed at the pivot, so their positions count
        // from that point and not from the cabinet's middle.
        var lever = cabinet.Box("Lever", new(SlotArt.LeverPivot.X, SlotArt.LeverPivot.Y, 0));
        return cabinet.Add(new SlotCabinet
        {
            BulbGroups = [.. SlotArt.LitBulbs.Select(bulbs => cabinet.Plate("Bulbs", Spot.Whole, bulbs))],
            Rod = lever.Plate("Rod", Spot.Whole, SlotArt.LeverRod),
            Knob = lever.Plate("Knob", Spot.Whole, SlotArt.LeverKnob),
        });
    }

    static Widget Side(Widget content, string name, float x, string title)
    {
        var panel = content.Panel(name, new(x, -50, SideWidth, SideHeight));
        panel.Ribbon(new(Anchor.Top, 0, -4, 270, 66), title);
        return panel;
    }

    /// <summary>
    /// The gem and coin amounts are formatted from the same SlotOdds values that JackpotOf draws
    /// from, so the table follows a change there. The texts for the hero and the weapon are fixed.
    /// </summary>
    static void BuildPayTable(Widget panel)
    {
        (RewardSlotMachine Symbol, string Pays)[] jackpots =
        [
            (RewardSlotMachine.Character, "A new hero"),
            (RewardSlotMachine.Weapon, "A new weapon"),
            (RewardSlotMachine.Gem, $"{SlotOdds.GemJackpot} gems"),
            (RewardSlotMachine.Coin, $"{SlotOdds.CoinJackpot} coins"),
        ];
        foreach (var (place, (symbol, pays)) in jackpots.Index())
        {
            var row = panel.Well("Jackpot", new Spot(0, 224, SideWidth - 70, 120).InGrid(place, 1, 12));
            for (int reel = 0; reel < 3; reel++) row.Picture(new Spot(0, 20, 68).InRow(reel, 3, 14), Pictures[symbol]);
            row.Text(new(0, -35, SideWidth - 100, 40), pays, 31, Palette.Yellow);
        }

        panel.PaperText(new(0, -278, SideWidth - 80, 70), "Any other line pays a few coins", TextKit.SmallSize, TextKit.Muted);
    }

    static (Button Claim, Image Progress) BuildThirtySpins(Widget panel)
    {
        panel.Radiance(new(0, 110, 400), Palette.Yellow);
        panel.Figure("Thirty spins hero", new(0, 75, 0, 300), facesLeft: true).Skin = "Char/" + SlotMachine.Reward30.HeroId;
        panel.Text(new(0, -122, SideWidth - 80, 56), SlotMachine.Reward30.Caption, 48, Palette.Yellow);
        var claim = panel.TextButton("Thirty spins claim", new(0, -258, 320, 88), "", Palette.Green, () => Machine.GetReward30());
        // CheckReward30 requires an Idling on this button's node and enables it just while the
        // hero can be claimed.
        claim.Node.Pulse();
        return (claim, panel.ProgressBar(new(0, -178, 310, 34), Palette.Gold));
    }

    /// <summary>
    /// Serves both prize popups. PayOut and GetReward30 grant the prize before it is shown, so the
    /// collect action has to close the popup and must not grant again.
    /// </summary>
    static PrizePopup BuildPrize(UIMenuManager menu, string name, Action onCollect)
    {
        var prize = PrizeRig.Build(menu.Layers.Prompts, name);
        prize.Popup.Content.TextButton(name + " collect", PrizeRig.ButtonSpot, "Collect", Palette.Green, onCollect);
        return prize;
    }
}
