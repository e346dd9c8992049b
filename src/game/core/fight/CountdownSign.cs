using System.Globalization;

namespace Skarrow.Game;

/// <summary>Shows the countdown before a round, and lights the end message once the round is over.</summary>
public sealed class CountdownSign : Behaviour
{
    const int StepsPerNumber = 34, FirstNumber = 3;
    const float StartWordSeconds = 0.6f;

    int shown = -1;

    public required GameBegin Round { get; init; }
    public required Label Sign { get; init; }

    /// <summary>Portals and countdown bombs look at this to learn that the round has ended.</summary>
    public required SpriteRenderer EndMessage { get; init; }

    protected override void OnFrame()
    {
        EndMessage.Enabled = Manager.Instance.gameState == GameState.EndGame;
        int number = (Round.count + StepsPerNumber - 2) / StepsPerNumber;
        if (number == shown || number > FirstNumber) return;

        shown = number;
        (Sign.Text, Sign.Color) = number > 0 ? (number.ToString(CultureInfo.InvariantCulture), Color.White) : ("FIGHT!", Palette.Yellow);
        Sign.Node.LocalScale = new(0.4f);
        Sign.Node.TweenScale(1, 0.25f).Eased(Ease.OutBack);
        FightSounds.Effects.PlayOnce(number > 0 ? Sounds.CountdownTick : Sounds.CountdownGo);
        if (number == 0) After(StartWordSeconds, () => Sign.Node.TweenScale(0, 0.15f));
    }
}
