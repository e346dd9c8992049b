namespace Skarrow.Game;

/// <summary>Carries the legacy menu's choices into a fight. In the normal game it has no say.</summary>
public static class LegacyMatch
{
    public static bool IsOn => SkarrowGame.Current.Options.DeveloperMode == DeveloperMode.Legacy;

    /// <summary>The hero that a side has picked in the legacy menu; none in the normal game.</summary>
    public static string? Hero(bool isB) => IsOn ? PlayerMenu.HeroOf(PlayerMenu.GetSkins(isB), isB).Id : null;

    /// <summary>
    /// A duel is a two-player match even against the computer. The other modes would draw the opponent's weapon themselves,
    /// and count the result for the story or the rankings.
    /// </summary>
    public static void Begin()
    {
        var manager = Manager.Instance;
        manager.gameMode = GameManager.instance.Survival ? GameMode.Survival : GameMode.TwoPlayer;
        manager.ResetStory();
        manager.ResetSurvival();
    }

    /// <summary>A side's colour as it lies on a hero: thinned, so that the painted details stay visible.</summary>
    public static Color Dye(Color skinColor) => Color.White.Mix(skinColor, 0.75f);

    public static Color RimColor(bool isB) => isB ? Palette.Cyan : Palette.Yellow;

    /// <summary>Gives a fighter its colour, its accessory and the outline that the round's set-up keeps or removes.</summary>
    public static void Dress(Fighter fighter)
    {
        if (!IsOn) return;
        var (match, isB, head) = (GameManager.instance, !fighter.PlayerOneOrTwo, fighter.Outfit.sprHead);
        var (color, accessory) = isB ? (match.skinColor, match.AccesorieB) : (match.skinColor2, match.AccesorieR);
        foreach (var part in fighter.Outfit.BelowTheNeck.Append(head))
        {
            part.Color = Dye(color);
            var rim = part.Node.Picture(null, order: -part.Node.Order - 1, color: RimColor(isB));
            rim.Node.Add(new Articulation());
            rim.Node.Add(new RimOf { Part = part, Rim = rim });
        }

        var worn = head.Node.Picture(AccessoryArt.Of(accessory), order: 1, color: accessory == AccessoryArt.Dyed ? color : Color.White);
        worn.Node.Add(new FacesLike { Leader = head });
    }
}
