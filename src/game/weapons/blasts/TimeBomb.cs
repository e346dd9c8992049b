/*
 * Counts seconds down on a label from a random start, then shows a hidden blast where the bomb is.
 * OnCreate starts a timer whose ticks do all the work. The ticks go on at zero, so the blast is
 * shown again each second until the end message is enabled.
 */
using System.Globalization;

namespace Skarrow.Game;

/// <summary>An arena's clockwork bomb, which counts down for about half a minute and goes off unless the round is over.</summary>
public sealed class TimeBomb : Behaviour
{
    /// <summary>Seconds left.</summary>
    public int timeToActivate { get; private set; }

    public required Label TimeBombe { get; init; }
    public required Node Explosion { get; init; }
    public AudioClip PowerAbility { get; init; } = Sounds.Explosion;

    protected override void OnCreate()
    {
        timeToActivate = Dice.Rules.Int(25, 30);
        Every(period: 1, first: 0.1f, Bommbedelay);
    }

    void Bommbedelay()
    {
        // The tick that writes 0 also returns here, so the blast comes one tick after it.
        if (timeToActivate != 0)
        {
            TimeBombe.Text = (--timeToActivate).ToString(CultureInfo.InvariantCulture);
            return;
        }

        if (Scene.Find(Names.EndMessage)?.Get<SpriteRenderer>() is not { } endMessage) return;
        if (!endMessage.Enabled)
        {
            Explosion.ShowAt(Node.Position);
            FightSounds.Effects.PlayOnce(PowerAbility);
        }

        Node.Body!.Frozen = Freeze.All;
        Node.Require<Collider>().Enabled = false;
        Node.Require<SpriteRenderer>().Enabled = false;
        TimeBombe.Text = "";
    }
}
