/*
 * Assembles a fighter's wing pairs and the two effects their perks need. Build makes one healing
 * pulse and one ward, and gives both to the WingController of each pair, which restarts the pulse
 * or switches the ward on and off at its intervals. Sounds and clips sit on the effect nodes
 * themselves, so a controller only has to show a node.
 */
namespace Skarrow.Game;

/// <summary>Builds a fighter's six hidden pairs of wings, and the effects of their perks.</summary>
public static class WingRig
{
    const float FlapDegrees = 7.5f, FlapSeconds = 1.1f, WardRadius = 4;
    static readonly Color FarWingShade = new(0.86f, 0.78f, 0.82f);

    /// <returns>The wings by number; there is no wing 0.</returns>
    public static Node?[] Build(Fighter fighter)
    {
        var (pulse, ward) = (HealPulse(fighter), Ward(fighter, stopsBodies: false));
        // The leading null shifts the list by one, so index 0 of the catalogue lands in slot 1 and
        // matches numberWing.
        return [null, .. WingCatalogue.All.Select((wing, index) =>
        {
            var pair = Pair(fighter, WingArt.All[index]);
            pair.Add(new WingController
            {
                type = wing.Perk,
                numberWing = index + 1,
                timeReload = wing.PerkSeconds,
                player = fighter.Health,
                fxHealWing = pulse,
                fxShield = ward,
            });
            return pair;
        })];
    }

    /// <summary>A hidden protective bubble, which turns the other side's blades and shots aside.</summary>
    public static Node Ward(Fighter fighter, bool stopsBodies)
    {
        var bubble = new Armoury(fighter, "ward").Loose("ward");
        // Layers in this mask don't touch the bubble. With stopsBodies false, fighters' bodies
        // join scenery and zones in it and walk through; with true, the bubble blocks them.
        int passedThrough = Layers.Scenery | Physics.Mask(Layers.Zone) | (stopsBodies ? 0 : Layers.Bodies);
        bubble.Add(new Body { Type = BodyType.Animated });
        bubble.Add(new CircleCollider { Radius = WardRadius, IgnoredLayers = passedThrough });
        bubble.Add(new Ward { Wearer = fighter });
        bubble.Add(new SoundOnShow { Sound = Sounds.Shield });
        var picture = bubble.Picture(WingArt.Shield).Node;
        // Only the picture grows; the collider has its full radius from the start.
        var swell = new Clip("swell", 0.25f, progress => picture.LocalScale = new(Ease.OutBack(progress)));
        bubble.Add(new ClipPlayer(swell) { Default = "swell" });
        return bubble;
    }

    /// <summary>A hidden ring with rising crosses, which plays each time it is shown.</summary>
    public static Node HealPulse(Fighter fighter)
    {
        const float Seconds = 0.7f;
        var crosses = new Particles
        {
            Sprite = WingArt.HealPlus,
            Burst = 8,
            PlayOnEnable = true,
            Area = new(3, 3),
            Speed = (2, 4),
            Spread = 15,
            Life = (0.6f, 1),
        };
        var pulse = fighter.Parts.Chest.Node.Effect("heal pulse", crosses, active: false).Node;
        var ring = pulse.Picture(WingArt.HealPulse);
        pulse.Add(new SoundOnShow { Sound = Sounds.Heal });
        pulse.Add(new ClipPlayer(new Clip("pulse", Seconds, Swell)) { Default = "pulse" });
        return pulse;

        // The ring grows from 0.4 to 1.4 of its size while it fades from opaque to clear.
        void Swell(float progress) => (ring.Node.LocalScale, ring.Color) = (new(0.4f + progress), Color.White.WithAlpha(1 - progress));
    }

    static Node Pair(Fighter fighter, Sprite wing)
    {
        var pair = fighter.Parts.Chest.Node.Child("wings", active: false);
        pair.Add(new Effacable());
        pair.Add(new FacesLike { Leader = fighter.Outfit.than });
        var far = pair.Picture(wing, new(-0.6f, 0.05f), order: -3, color: FarWingShade).Node;
        var near = pair.Picture(wing, new(-0.6f, -0.1f), order: -2).Node;
        pair.Add(new ClipPlayer(new Clip("flap", FlapSeconds, Flap, Loops: true)) { Default = "flap" });
        return pair;

        void Flap(float progress)
        {
            // The sine is 0 at both ends, so the loop has no jump. At a quarter of the clip beat
            // is 7.5, which turns the near wing to 33.5 degrees and the far one to 7.25.
            float beat = FlapDegrees * MathF.Sin(progress * MathF.Tau);
            (far.LocalRotation, near.LocalRotation) = (2 + beat * 0.7f, 26 + beat);
        }
    }
}
