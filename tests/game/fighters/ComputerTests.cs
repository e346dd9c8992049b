namespace Skarrow.Tests;

/// <summary>
/// How the computer plays at each level, measured over a seeded stretch of play: a row for each behaviour whose weight the
/// level sets, with the share of its decisions that each level gives it. Both fighters are the computer, unarmed, each
/// chasing the other, so that nothing but their whims moves them.
/// </summary>
public sealed class ComputerTests(ComputerTests.Stretches played) : IClassFixture<ComputerTests.Stretches>
{
    /// <summary>Seconds of play at each level, which give each fighter two decisions a second.</summary>
    const int SecondsPerLevel = 150;

    const int DecisionSteps = 25;

    /// <summary>How far from its expected share a level's measured share may be, in standard errors of the count.</summary>
    const float Errors = 3.5f;

    public enum Whim { Chase, Wander, Shield, Jump, Idle }

    /// <summary>A decision as the steps that it governs show it.</summary>
    /// <param name="LetGo">Its first step steers nowhere, which the weapon takes for a released stick.</param>
    /// <param name="AimError">Degrees between the way that its first step steers and the way to the torso that it chases.</param>
    public sealed record Decision(Whim Whim, bool LetGo, float AimError);

    /// <param name="Shares">The share of the decisions, in percent, for each level from 1 to 9.</param>
    /// <param name="Among">The decisions that are counted; left out, all of them.</param>
    public sealed record Row(Func<Decision, bool> Is, double[] Shares, Func<Decision, bool>? Among = null);

    public static TheoryData<string> Behaviours => [.. Table.Keys];

    static readonly Dictionary<string, Row> Table = new()
    {
        ["chases player 1, aiming straight at its torso"] =
            new(Is(Whim.Chase), [22.7, 34.6, 44.8, 53.8, 61.6, 68.6, 61.9, 65.7, 69.1]),
        ["wanders, its hand still and its aim thrown off"] =
            new(Is(Whim.Wander), [32.0, 25.9, 20.7, 16.1, 12.1, 8.6, 4.5, 2.1, 0]),
        ["aims straight down, charging a shield"] =
            new(Is(Whim.Shield), [1.3, 1.2, 1.1, 1.1, 1.0, 1.0, 17.9, 18.9, 19.7]),
        ["aims straight up, charging a power jump"] =
            new(Is(Whim.Jump), [2.7, 4.9, 6.9, 8.6, 10.1, 11.4, 10.4, 11.2, 11.2]),
        ["stands idle, its aim as it was"] =
            new(Is(Whim.Idle), [41.3, 33.3, 26.4, 20.4, 15.2, 10.5, 5.2, 2.1, 0]),
        ["lets go of the stick for its special attack, when it chases"] =
            new(decision => decision.LetGo, [2, 2, 2, 32, 41, 52, 65, 80, 97], Among: Is(Whim.Chase)),
    };

    [Theory, MemberData(nameof(Behaviours))]
    public void Each_level_weighs_the_behaviour_as_its_row_says(string behaviour)
    {
        var row = Table[behaviour];
        var measured = played.ByLevel.Select(decisions => decisions.Where(row.Among ?? (_ => true)).ToList()).ToList();
        var shares = measured.ConvertAll(counted => 100.0 * counted.Count(row.Is) / counted.Count);
        var bounds = measured.Select((counted, at) => Error(row.Shares[at], counted.Count)).ToList();
        string seen = string.Join(", ", shares.Select((share, at) => $"{at + 1}: {share:0.0} %"));

        for (int level = 1; level <= 9; level++)
        {
            double share = shares[level - 1], expected = row.Shares[level - 1], error = bounds[level - 1];
            Assert.True(
                Math.Abs(share - expected) <= Errors * error,
                $"Level {level} gives {share:0.0} % of its {measured[level - 1].Count} decisions, not {expected} % give or take " +
                $"{Errors * error:0.0} (measured {seen}).");
        }

        // A rule bent a little at every level, each within its own error, bends them all the same way; nine errors added up
        // spread three times as wide as one.
        double drift = Enumerable.Range(0, 9).Sum(at => (shares[at] - row.Shares[at]) / bounds[at]) / 3;
        Assert.True(Math.Abs(drift) <= Errors, $"The levels together give {(drift > 0 ? "more" : "less")} than their shares (measured {seen}).");

        // Where the shares of two neighbouring levels differ by more than the count can blur, the measured ones differ that way.
        for (int level = 1; level < 9; level++)
        {
            double rise = row.Shares[level] - row.Shares[level - 1];
            double blur = Errors * Math.Sqrt(bounds[level] * bounds[level] + bounds[level - 1] * bounds[level - 1]);
            if (Math.Abs(rise) <= blur) continue;
            Assert.True(
                Math.Sign(shares[level] - shares[level - 1]) == Math.Sign(rise),
                $"Level {level + 1} should give it {(rise > 0 ? "more" : "less")} than level {level} (measured {seen}).");
        }
    }

    [Fact]
    public void A_chase_aims_straight_at_the_torso_and_a_wander_does_not()
    {
        var decisions = played.ByLevel.SelectMany(level => level).Where(decision => !decision.LetGo).ToList();
        var chases = decisions.Where(Is(Whim.Chase)).Select(decision => decision.AimError).Order().ToList();
        var wanders = decisions.Where(Is(Whim.Wander)).Select(decision => decision.AimError).Order().ToList();

        // A steer upwards is lost while the feet have long been off the ground, which turns a few chases away.
        Assert.InRange(chases[chases.Count * 9 / 10], 0, 0.1f);
        Assert.InRange(wanders[wanders.Count / 2], 10, 180);
    }

    static Func<Decision, bool> Is(Whim whim) => decision => decision.Whim == whim;

    /// <summary>The standard error, in percent, of a share measured over so many decisions; at least one decision's worth.</summary>
    static double Error(double percent, int count) => Math.Max(Math.Sqrt(percent * (100 - percent) / count), 100.0 / count);

    /// <summary>The decisions of both computer fighters at each level, from 1 to 9, played one level after the other.</summary>
    public sealed class Stretches
    {
        public List<List<Decision>> ByLevel { get; } = [];

        public Stretches()
        {
            using var game = GameDriver.Returning(new() { Seed = 29 });
            Sparring.Start(game, (0, 1), (0, 1), GameBegin.TutorialMap);
            Fighter[] fighters = [Sparring.Left, Sparring.Right];
            foreach (var fighter in fighters) Sparring.Disarm(fighter);
            Sparring.Left.Steering.target = Sparring.Right.Parts.Chest.Node;
            var quarries = new Dictionary<Fighter, Body> { [Sparring.Left] = Sparring.Right.Parts.Chest, [Sparring.Right] = Sparring.Left.Parts.Chest };
            game.UntilPlaying();

            for (int level = 1; level <= 9; level++)
            {
                foreach (var fighter in fighters) fighter.Steering.HandToComputer(level);
                var steps = fighters.ToDictionary(fighter => fighter, _ => new List<Sample>());
                for (int step = 0; step < SecondsPerLevel / GameDriver.FrameSeconds; step++)
                {
                    var ways = quarries.ToDictionary(pair => pair.Key, pair => pair.Value.Position - pair.Key.Parts.Hand.Position);
                    game.Frames();
                    foreach (var fighter in fighters) steps[fighter].Add(Sample.Of(fighter.Steering, ways[fighter]));
                }

                ByLevel.Add([.. fighters.SelectMany(fighter => Decisions(steps[fighter]))]);
            }
        }

        /// <summary>
        /// Splits the steps at the decisions, which come every half second: whatever changes changes at one of them. The first
        /// and the last, whose steps are not all seen, are left out.
        /// </summary>
        static IEnumerable<Decision> Decisions(List<Sample> steps)
        {
            var changes = Enumerable.Range(1, steps.Count - 1).Where(step => steps[step].Differs(steps[step - 1])).ToList();
            int phase = changes[0] % DecisionSteps;
            var odd = changes.FindAll(step => step % DecisionSteps != phase);
            Assert.True(odd.Count == 0, $"The computer changed its mind at step {odd.FirstOrDefault()}, between two of its decisions.");

            for (int first = phase + DecisionSteps; first + DecisionSteps <= steps.Count; first += DecisionSteps)
                yield return Classify(steps[first], steps[first + 1], steps[first - 1]);
        }

        /// <param name="first">The step in which it was taken, which it leaves as the step's end.</param>
        /// <param name="then">The first step that it steers.</param>
        /// <param name="last">The last step of the decision before.</param>
        static Decision Classify(Sample first, Sample then, Sample last)
        {
            var whim = (first.Moves, first.Offset) switch
            {
                (true, { X: 0, Y: 0 }) => Whim.Chase,
                (true, { Y: -30 }) => Whim.Shield,
                (true, { Y: 30 }) => Whim.Jump,
                (false, var offset) when offset == last.Offset => Whim.Idle,
                (false, _) => Whim.Wander,
                _ => throw new Xunit.Sdk.XunitException($"A decision that is none of the five: {first} after {last}."),
            };
            bool letGo = then.Direction == Vector2.Zero;
            Assert.True(!letGo || whim == Whim.Chase, $"It let go of the stick as it did not chase: {then}.");
            return new(whim, letGo, then.AimError);
        }
    }

    /// <summary>What a step shows of a computer fighter's whim.</summary>
    /// <param name="Moves">Its hand goes where it steers, rather than stand still.</param>
    /// <param name="AimError">Degrees between the way it steered in the step and the way to its quarry as the step began.</param>
    sealed record Sample(Vector2 Direction, Vector2 Offset, bool Moves, float AimError)
    {
        public static Sample Of(PlayerDirection steering, Vector2 quarry) =>
            new(steering.direction, new(steering.Devx, steering.Devy), steering.PauseCherche == 1,
                Math.Abs(Geometry.Wrap(steering.direction.Angle() - quarry.Angle())));

        public bool Differs(Sample before) => Offset != before.Offset || Moves != before.Moves;
    }
}
