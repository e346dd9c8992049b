namespace Skarrow.Game;

/// <summary>Builds the small health bar that floats over a fighter's head, and the blood that its hits throw.</summary>
public static class BarRig
{
    static readonly Vector2 Size = new(2.6f, 0.3f);
    static readonly Color Blood = "#E8283C";

    /// <returns>The bar, whose parent is the object that shows or hides it.</returns>
    public static barre Build(Node parent, string name, bool playerOne, bool survival)
    {
        var holder = parent.Child(name, active: survival);
        (holder.Order, holder.LocalScale) = (Depth.Bars, Size);
        holder.Add(new suiveur { Player1 = playerOne, speed = 25, delay = 2.6f });
        holder.Add(new HiddenInClosingZoom());

        var lost = holder.Picture(Sprite.Blank, color: Palette.Deep);
        lost.Size = Vector2.One + new Vector2(0.16f) / Size;
        // In the side's colour, as in the top bar: player 2's bar is the one whose emptying is player 1's win.
        var left = holder.Picture(Sprite.Blank, order: 1, color: SideMarkRig.Color(second: playerOne));
        return left.Node.Add(new barre
        {
            playerOne = playerOne,
            SurvivalModeOff = !survival,
            TexteVert = left,
            TexteRouge = lost,
            effectBlood = [Splash(parent, drops: 7, fastest: 11), Splash(parent, drops: 10, fastest: 8)],
        });
    }

    /// <summary>Ties a bar to the fighter it belongs to.</summary>
    public static void Attach(barre bar, Ragdoll parts)
    {
        var holder = bar.Node.Parent!;
        holder.Position = parts.Head.Position + new Vector2(0, holder.Require<suiveur>().delay);
        var drips = new Particles
        {
            Sprite = HitEffects.Droplet,
            Color = Blood,
            Rate = 4,
            Area = new(0.8f, 1),
            Speed = (0, 1),
            Scale = (0.5f, 0.8f),
            EndScale = 0.7f,
            Acceleration = new(0, -22),
        };
        bar.bloodDripping = parts.Chest.Node.Effect("dripping", drips, active: false).Node;
    }

    static Particles Splash(Node parent, int drops, float fastest) => parent.Effect("blood", active: false, particles: new()
    {
        Sprite = HitEffects.Droplet,
        Color = Blood,
        Burst = drops,
        Speed = (3, fastest),
        Spread = 110,
        Spin = 300,
        Acceleration = new(0, -28),
    });
}
