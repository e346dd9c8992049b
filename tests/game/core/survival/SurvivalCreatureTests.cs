using static Skarrow.Driver.Survivor;

namespace Skarrow.Tests;

/// <summary>
/// What each kind of survival enemy and each pickup does, to each human, in a run of one player and of two: a row for each,
/// with a check for each of its effects. The enemies of the round's own wave wait where they came in.
/// </summary>
public class SurvivalCreatureTests
{
    public static TheoryData<int> Rows => [.. Enumerable.Range(0, Table.Length)];

    [Theory, MemberData(nameof(Rows))]
    public void Each_creature_does_what_its_row_says(int row)
    {
        Assert.Equal(Enum.GetValues<LevelEnemySurvival>().Length + 2, Table.Length);
        var (checks, toEach) = (Table[row].Checks, Table[row].ToEachHuman);
        Checklist.Play([.. checks, .. toEach], () => new Wave(twoPlayers: false), ", with one player");
        Checklist.Play(toEach, () => new Wave(twoPlayers: true), ", with two players");
    }

    /// <param name="Does">What it does, as its checks measure it.</param>
    /// <param name="Checks">Those that a second human changes nothing in, played with one player.</param>
    /// <param name="ToEachHuman">Those that tell the humans apart, played with one player and with two.</param>
    sealed record Row(string Does, Action<Wave>[] Checks, Action<Wave>[] ToEachHuman);

    static readonly Row[] Table =
    [
        Enemy(LevelEnemySurvival.HP1, "has 1 hit point, and its kill is worth 1", hitPoints: 1, worth: 1),
        Enemy(LevelEnemySurvival.HP2, "has 2 hit points, and its kill is worth 1", hitPoints: 2, worth: 1),
        Enemy(LevelEnemySurvival.HP3, "has 3 hit points, and its kill is worth 1", hitPoints: 3, worth: 1),
        Enemy(LevelEnemySurvival.HP4, "has 4 hit points, and its kill is worth 2", hitPoints: 4, worth: 2),
        Enemy(LevelEnemySurvival.HP5, "has 5 hit points, and its kill is worth 2", hitPoints: 5, worth: 2),
        Enemy(LevelEnemySurvival.HP6, "has 6 hit points, and its kill is worth 2", hitPoints: 6, worth: 2),
        Enemy(LevelEnemySurvival.HP7, "has 7 hit points, and its kill is worth 3", hitPoints: 7, worth: 3),
        Enemy(LevelEnemySurvival.HP8, "has 8 hit points, and its kill is worth 3", hitPoints: 8, worth: 3),
        Enemy(LevelEnemySurvival.HP_Boss1, "has 9 hit points, and its kill is worth 5", hitPoints: 9, worth: 5),
        Enemy(LevelEnemySurvival.HP_Boss2, "has 10 hit points, and its kill is worth 10", hitPoints: 10, worth: 10),
        new("the heal pickup gives player 1 0.15 of a bar, at most a full one, and is back 30 seconds later",
            [Heals, Returns(run => run.itemHeal)], [OnlyForPlayerOne(run => run.itemHeal)]),
        new("the shield pickup wards player 1 for 10 seconds, and is back 30 seconds later",
            [Wards, Returns(run => run.itemShield)], [OnlyForPlayerOne(run => run.itemShield)]),
    ];

    /// <summary>
    /// A weapon's touch takes 10 hit points, or 12 with the damage bonus, so that every kind falls at the first; the kill is
    /// player 1's to keep. Its own touch takes a little of a human's bar, and now and then throws the two apart.
    /// </summary>
    static Row Enemy(LevelEnemySurvival level, string does, int hitPoints, float worth) =>
        new($"level {level}: {does}", [Dies(level), Bursts(level)], [Touched(level, hitPoints), Scores(level, worth), Mauls(level)]);

    const float Step = GameDriver.FrameSeconds;

    /// <summary>It has its hit points as it comes in, and loses 10 at a weapon's touch, or 12 with the damage bonus.</summary>
    static Action<Wave> Touched(LevelEnemySurvival level, int hitPoints) => wave =>
    {
        foreach (var (bonus, loss) in ((float, int)[])[(1, 10), (1.25f, 12)])
        {
            GameParameter.coefficientDamePlayerSurvival = bonus;
            var enemy = wave.Bring(level);
            Assert.Equal(hitPoints, enemy.HP_Enemy_Survival);
            wave.Strike(enemy, wave.Humans[^1]);
            Assert.Equal(hitPoints - loss, enemy.HP_Enemy_Survival);
            Assert.False(enemy.IsAlive, $"It stood a touch with the bonus {bonus}.");
        }
    };

    /// <summary>Struck down, it lies limp for 25 steps, and is then gone from the arena and from the count of the round, once.</summary>
    static Action<Wave> Dies(LevelEnemySurvival level) => wave =>
    {
        var enemy = wave.Bring(level);
        int left = Run.listAiCurrentRound.Count;
        wave.Strike(enemy, wave.Humans[0]);
        var shown = wave.Game.Watch(40, () => enemy.Node.Active);
        Assert.InRange(shown.Count(active => active), 24, 25);
        Assert.False(shown[^1], "It is still there.");
        Assert.Equal(left - 1, Run.listAiCurrentRound.Count);
        Assert.Equal($"{left - 1}", Run.textCurrentEnemy.Text);
    };

    /// <summary>Its kill adds to player 1's score whoever strikes it, but nothing once player 1's bar is empty.</summary>
    static Action<Wave> Scores(LevelEnemySurvival level, float worth) => wave =>
    {
        var score = Run.hpPlayer;
        foreach (var human in wave.Humans)
        {
            float before = score.TimeRecord;
            wave.Strike(wave.Bring(level), human);
            Assert.Equal(before + worth, score.TimeRecord);
        }

        (score.Hp, float had) = (0, score.TimeRecord);
        wave.Strike(wave.Bring(level), wave.Humans[0]);
        Assert.Equal(had, score.TimeRecord);
    };

    /// <summary>
    /// Its body's touch takes 0.01 of player 1's bar, 0.008 with the armour bonus, and 0.014 of player 2's; nothing through a
    /// ward.
    /// </summary>
    static Action<Wave> Mauls(LevelEnemySurvival level) => wave =>
    {
        var enemy = wave.Bring(level);
        var one = wave.Humans[0].Health;
        Assert.Equal(0.01f, wave.Loss(enemy, wave.Humans[0]), 0.0001f);
        GameParameter.coefficientArmorPlayerSurvival = 1.25f;
        Assert.Equal(0.008f, wave.Loss(enemy, wave.Humans[0]), 0.0001f);
        one.Wards++;
        Assert.Equal(0, wave.Loss(enemy, wave.Humans[0]));
        if (wave.Humans is not [_, var partner]) return;
        Assert.Equal(1, partner.Health.Hp);
        Assert.Equal(0.014f, wave.Loss(enemy, partner), 0.0001f);
    };

    /// <summary>
    /// About one touch in four sets off the spark that throws the two apart where they touched, with a force of 1000, even
    /// through a ward.
    /// </summary>
    static Action<Wave> Bursts(LevelEnemySurvival level) => wave =>
    {
        const int Touches = 200;
        var enemy = wave.Bring(level);
        wave.Humans[0].Health.Wards++;
        var spark = Scene.All<explsionActiveKnockBack>(includeHidden: true).Single(burst => burst.Node.Name == "explosion (2)").Node;
        int bursts = 0;
        for (int touch = 0; touch < Touches; touch++)
        {
            spark.Active = false;
            var at = wave.Humans[0].Parts.Chest.Position + new Vector2(0, touch % 3);
            wave.Touch(enemy, wave.Humans[0], at);
            if (!spark.Active) continue;
            bursts++;
            Assert.InRange(Vector2.Distance(at, spark.Position), 0, 0.01f);
        }

        Assert.Equal(1000, spark.All<PointEffector>(includeHidden: true).Single().Force);

        Assert.InRange(bursts, Touches / 4 - 15, Touches / 4 + 15);
    };

    /// <summary>Passed over, it gives player 1 0.15 of a bar, but not past a full one, and not to a fallen player.</summary>
    static void Heals(Wave wave)
    {
        var bar = Run.hpPlayer;
        foreach (var (before, after) in ((float, float)[])[(0.5f, 0.65f), (0.9f, 1)])
        {
            bar.Hp = before;
            wave.Take(Run.itemHeal, wave.Humans[0]);
            Assert.Equal(after, bar.Hp, 0.0001f);
            Run.itemHeal.Active = true;
        }
    }

    /// <summary>Passed over, it wards player 1 for 10 seconds, and then no more.</summary>
    static void Wards(Wave wave)
    {
        var bar = Run.hpPlayer;
        wave.Take(Run.itemShield, wave.Humans[0]);
        var warded = wave.Game.Watch(FramesIn(12), () => bar.Wards > 0);
        Assert.InRange(warded.Count(on => on), FramesIn(10) - 2, FramesIn(10) + 2);
        Assert.False(warded[^1], "The ward is still up.");
    }

    /// <summary>Taken, it is gone for 30 seconds, and then back where it was.</summary>
    static Action<Wave> Returns(Func<MapSurvivalManager, Node> pickup) => wave =>
    {
        var item = pickup(Run);
        var place = item.Position;
        Run.hpPlayer.Hp = 0.5f;
        wave.Take(item, wave.Humans[0]);
        var gone = wave.Game.Watch(FramesIn(32), () => !item.Active);
        Assert.InRange(gone.Count(away => away), FramesIn(30) - 2, FramesIn(30) + 2);
        Assert.Equal(place, item.Position);
    };

    /// <summary>Player 2 passes over it as if it were not there, and so does a fallen player 1.</summary>
    static Action<Wave> OnlyForPlayerOne(Func<MapSurvivalManager, Node> pickup) => wave =>
    {
        var item = pickup(Run);
        var bar = Run.hpPlayer;
        if (wave.Humans is [_, var partner])
        {
            bar.Hp = 0.5f;
            wave.Take(item, partner);
            Assert.True(item.Active, "Player 2 took it.");
            Assert.Equal((0.5f, 0), (bar.Hp, bar.Wards));
        }

        bar.Hp = 0;
        wave.Take(item, wave.Humans[0]);
        Assert.True(item.Active, "Player 1 took it from the floor.");
    };

    static int FramesIn(float seconds) => (int)MathF.Round(seconds / Step);

    /// <summary>A survival run in its first round, whose enemies wait, and into which each check brings its own.</summary>
    sealed class Wave : IDisposable
    {
        public Wave(bool twoPlayers)
        {
            Game.StartSurvival(twoPlayers: twoPlayers);
            Run.RemoveAllListCurrentAI();
        }

        public GameDriver Game { get; } = GameDriver.Returning();
        public IReadOnlyList<Fighter> Humans => Run.Humans;

        public void Dispose() => Game.Dispose();

        /// <summary>An enemy of that level, come in on the far side of the arena, which waits.</summary>
        public AISurvival Bring(LevelEnemySurvival level)
        {
            var enemy = Run.GetAI((int)level + 1);
            enemy.ResetHP();
            enemy.StandAt(Run.Arena.listPosCreateAI[0].Position);
            enemy.Steering.AiPause = true;
            Run.listAiCurrentRound.Add(enemy);
            Game.Frames();
            return enemy;
        }

        /// <summary>Touches the enemy's head with the human's weapon.</summary>
        public void Strike(AISurvival enemy, Fighter human)
        {
            var blade = human.Node.All<Collider>().Concat(human.Gear.All<Collider>()).First(collider => collider.Node.Tag == Tags.Weapon);
            Physics.ReportCollision(blade, enemy.Parts.Head.Node.Require<Collider>(), enemy.Parts.Head.Position);
            Game.Frames();
        }

        /// <summary>Touches the human's chest with the enemy's, at a point.</summary>
        public void Touch(AISurvival enemy, Fighter human, Vector2 at)
        {
            Physics.ReportCollision(enemy.Parts.Chest.Node.Require<Collider>(), human.Parts.Chest.Node.Require<Collider>(), at);
            Game.Frames();
        }

        /// <summary>What of the human's bar one touch of the enemy's takes.</summary>
        public float Loss(AISurvival enemy, Fighter human)
        {
            float before = human.Health.Hp;
            Touch(enemy, human, human.Parts.Chest.Position);
            return before - human.Health.Hp;
        }

        /// <summary>Passes the human's chest over the pickup, and takes it away again.</summary>
        public void Take(Node pickup, Fighter human)
        {
            var place = pickup.Position;
            pickup.Position = human.Parts.Chest.Position;
            Game.Frames(2);
            pickup.Position = place;
        }
    }
}
