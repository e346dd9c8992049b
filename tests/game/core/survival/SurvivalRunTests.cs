/*
 * Checks the survival mode itself: waves, scoring, death and revival, pickups, reuse of enemies,
 * arenas and the round table. The tests start a game through GameDriver, set health, scores or
 * positions directly on Run and Sparring, and let time pass until the game reacts. The fighter is
 * disarmed where enemies or scores must stay as they are, and given a ward where it has to last.
 * The round table is checked by calling its parser, without a game.
 */
using static Skarrow.Driver.Survivor;

namespace Skarrow.Tests;

public class SurvivalRunTests
{
    [Fact]
    public void A_run_goes_past_round_three_through_a_death_and_a_revival_to_the_end_popup()
    {
        using var game = GameDriver.Returning();
        int coins = Manager.database.Coin;
        game.StartSurvival();
        // The first round is really fought, in at most 100 looks; the later ones are ended by
        // ClearRound.
        for (int look = 0; look < 100 && !game.IsShown("Next round"); look++) game.FightOn();
        game.Seconds(0.5f);
        foreach (int round in (int[])[2, 3])
        {
            game.Click("Next round");
            Assert.Equal($"START ROUND {round}", UIGamePlayManager.Instance.Survival.noticeStartRound.Text);
            game.ClearRound();
        }

        Assert.Equal(3, game.RoundChoices().Count());
        game.Click(game.RoundChoices().First());
        // Three cleared rounds give 18 points. The coins checked at the end grow by ten times
        // that, 180.
        Assert.Equal((4, "18"), (Run.currentRound, game.TextOf("Points")));

        // An unarmed fighter earns no more points, so the score is still 18 at the end popup.
        Sparring.Disarm(Sparring.Left);
        Run.hpPlayer.Hp = 0.05f;
        game.Until(() => game.CanClick("Revive"), mostSeconds: 30);
        Assert.All(Run.listAiCurrentRound, enemy => Assert.True(enemy.Steering.AiPause));
        game.Seconds(0.5f);
        game.Click("Revive");
        game.WatchVideo();
        game.Until(() => Run.hpPlayer.Hp > 0.4f);
        Assert.Equal(Freeze.None, Sparring.Left.Parts.Head.Frozen);

        // The revived fighter is still unarmed and falls again; declining this time leads to the
        // score.
        game.Until(() => game.CanClick("No thanks"), mostSeconds: 60);
        game.Click("No thanks");
        game.Until(() => game.CanClick("Replay"));
        Assert.Equal(("Score 18", coins + 180, 18f), (game.TextOf("Score"), Manager.database.Coin, Prefs.GetFloat("HighScore")));
        Assert.Equal(4, Manager.Instance.dataTracking.maxRound);
        game.Click("Replay");
        game.Frames(3);
        Assert.Equal((1, 1f, 0f), (Run.currentRound, Run.hpPlayer.Hp, Run.hpPlayer.TimeRecord));
    }

    [Fact]
    public void Every_weapon_can_clear_a_wave()
    {
        using var game = GameDriver.Returning();
        // Assert.All goes on after a failure and reports the failing weapons together. One game
        // serves them all, with a new run for each.
        Assert.All(Enumerable.Range(0, WeaponCatalogue.All.Count), weapon =>
        {
            game.StartSurvival(weapon: weapon);
            // The ward keeps the player standing, so a weapon is judged by whether it empties the
            // wave within 150 looks.
            Run.hpPlayer.Wards++;
            for (int look = 0; look < 150 && Run.listAiCurrentRound.Count > 0; look++) game.FightOn();
            Assert.Empty(Run.listAiCurrentRound);
        });
    }

    [Fact]
    public void A_wave_that_dies_after_the_player_scores_nothing_and_is_won_only_by_a_revival()
    {
        // The stored 30 is above the 23 set below, so it would show if the lower score were
        // written over it.
        using var game = GameDriver.Returning(new() { Arrange = () => Prefs.SetFloat("HighScore", 30) });
        game.StartSurvival();
        (Run.hpPlayer.Hp, Run.hpPlayer.TimeRecord) = (0, 23);
        // A frame has to pass here, so that the game sees the player's death before the wave's.
        game.Frames();
        Run.listAiCurrentRound.ForEach(Strike);
        game.Seconds(5);
        Assert.Equal((false, 23f, 30f), (game.IsShown("Next round"), Run.hpPlayer.TimeRecord, Prefs.GetFloat("HighScore")));
        // No enemy is left by now, so the revived player wins the round without another blow.
        game.Click("Revive");
        game.WatchVideo();
        game.Until(() => game.CanClick("Next round"));
    }

    [Fact]
    public void Two_players_are_both_armed_and_steered_and_the_higher_score_counts_when_either_falls()
    {
        using var game = GameDriver.Returning();
        game.StartSurvival(twoPlayers: true);
        var (one, two) = (Sparring.Left, Sparring.Right);
        Assert.All((Fighter[])[one, two], human => Assert.NotEmpty(Sparring.WeaponsOf(human)));
        Sparring.Disarm(one);
        Sparring.Disarm(two);
        // With weapons and enemies gone, the gap measured below comes from the held keys.
        Run.RemoveAllListCurrentAI();
        one.Health.Wards = two.Health.Wards = 1;
        game.Hold(Key.S, Key.Right);
        game.Seconds(0.8f);
        game.Release(Key.S, Key.Right);
        Assert.True(two.Parts.Chest.Position.X - one.Parts.Chest.Position.X > 9);

        // Enemies return. Player one keeps its ward and 9 points, while player two loses its ward
        // and starts at 0.3 health, so two falls. The revival must be offered although one is at
        // full health, and the 9 is the score that counts.
        Run.ResetRound();
        (one.Health.TimeRecord, two.Health.Wards, two.Health.Hp) = (9, 0, 0.3f);
        game.Until(() => game.IsShown("Revival"), mostSeconds: 40);
        Assert.Equal((9, 1f), (Manager.Instance.scoreSurvival, one.Health.Hp));
    }

    [Fact]
    public void The_heal_pickup_returns_after_thirty_seconds_and_the_shield_protects_for_ten()
    {
        using var game = GameDriver.Returning();
        game.StartSurvival(round: 4);
        Sparring.Disarm(Sparring.Left);
        Run.hpPlayer.Hp = 0.5f;
        Run.itemHeal.Position = Run.itemShield.Position = Sparring.Left.Parts.Chest.Position;
        game.Frames(3);
        // Three frames on the chest are enough to take both; lifting them 25 units above the arena
        // keeps them from being taken again.
        Run.itemHeal.Position = Run.itemShield.Position = Run.Arena.Node.Position + new Vector2(0, 25);

        game.Seconds(9.7f);
        // 0.5 and a heal of 0.15 make 0.65, which must still hold after 9.7 seconds, just inside
        // the shield's ten. The loss awaited next shows that the shield has ended.
        Assert.Equal(0.65f, Run.hpPlayer.Hp, 0.001f);
        game.Until(() => Run.hpPlayer.Hp < 0.64f, mostSeconds: 10);
        Assert.False(Run.itemHeal.Active);
        game.Until(() => Run.itemHeal.Active && Run.itemShield.Active, mostSeconds: 21);
    }

    [Fact]
    public void Enemies_are_reused_whole_and_none_stays_out_of_reach()
    {
        using var game = GameDriver.Returning();
        game.StartSurvival(round: 6);
        // A copy, because the list itself changes with the next round.
        AISurvival[] first = [.. Run.listAiCurrentRound];
        // Pushed 40 units down, the enemy has to be back inside the arena two frames later.
        first[0].Node.Position += new Vector2(0, -40);
        game.Frames(2);
        Assert.True(Run.Arena.Holds(first[0].Parts.Chest.Position));

        game.ClearRound();
        // The sum is 20, doubled 40, and all of it comes from this round because the run began at
        // round 6.
        Assert.Equal(2 * (9 + 1 + 1 + 1 + 2 + 2 + 4), Run.hpPlayer.TimeRecord);
        game.Click(game.RoundChoices().First());
        Assert.Equal(18, Run.listAiCurrentRound.Intersect(first).Count());
        game.Seconds(0.6f);
        // A reused enemy must stand upright again, and the height asked for follows its size: at a
        // scale of 0.8 the head has to be 2 units above the lower leg.
        Assert.All(Run.listAiCurrentRound, enemy => Assert.True(
            enemy.IsAlive && enemy.Parts.Head.Position.Y - enemy.Parts.FrontLeg.Lower.Position.Y > 2.5f * enemy.Node.LocalScale.Y));
    }

    [Fact]
    public void An_enemy_wedged_out_of_reach_steps_out_of_a_rift_again_but_one_that_fights_stays()
    {
        using var game = GameDriver.Returning();
        game.StartSurvival(round: 6);
        Sparring.Disarm(Sparring.Left);
        var (wedged, fighting) = (Run.listAiCurrentRound[0], Run.listAiCurrentRound[1]);
        foreach (var idle in Run.listAiCurrentRound.Skip(2)) idle.Steering.AiPause = true;
        // Both pins are measured from the player's chest: one 18 to the left and 6 up, out of
        // reach, the other 3 to the right, within it.
        var player = Sparring.Left.Parts.Chest.Position;
        (Vector2 Wedge, Vector2 Fight) pins = (player + new Vector2(-18, 6), player + new Vector2(3, 0));

        float? jumpedAfter = null;
        // Both enemies are put back before each frame, so being over 5 units away after it means a
        // jump, not a walk. Refilled health keeps the player alive. The loop stops at the jump,
        // before another pin could pull the enemy away from its gate.
        for (float start = Time.Now; Time.Now - start < 12 && jumpedAfter is null;)
        {
            Pin(wedged, pins.Wedge);
            Pin(fighting, pins.Fight);
            Run.hpPlayer.Hp = 1;
            game.Frames();
            if (Vector2.Distance(wedged.Parts.Chest.Position, pins.Wedge) > 5) jumpedAfter = Time.Now - start;
            Assert.InRange(Vector2.Distance(fighting.Parts.Chest.Position, pins.Fight), 0, 5);
        }

        // If no jump came, the value is NaN, which lies in no range, so the check fails.
        Assert.InRange(jumpedAfter ?? float.NaN, 7.5f, 8.5f);
        Assert.Contains(Run.Arena.listPosCreateAI, gate => Vector2.Distance(gate.Position, wedged.Parts.Chest.Position) < 4);

        // Moves the whole enemy by what its chest is off: a chest at x 2 that belongs at 5 shifts
        // the node by 3.
        static void Pin(AISurvival enemy, Vector2 chest) => enemy.Node.Position += chest - enemy.Parts.Chest.Position;
    }

    [Fact]
    public void Every_arena_leaves_room_round_the_player_and_spawns_in_view_but_out_of_reach()
    {
        using var game = GameDriver.Returning();
        game.StartSurvival();
        // Hidden maps are included, so one that is in the scene but not in the list fails here.
        Assert.Equal<ContentMapSurvival>(Run.listMapSurvival, Scene.All<ContentMapSurvival>(includeHidden: true));
        var head = UIGamePlayManager.posStartPlayer;
        for (int map = 0; map < Run.listMapSurvival.Count; map++)
        {
            Run.CreateMap(map);
            game.Frames();
            // 27 rays of 7 units, centred on 90 degrees, leave out the 100 degrees around 270.
            for (int angle = -40; angle <= 220; angle += 10)
                Assert.Null(Physics.Raycast(head, head + new Vector2(7, 0).Turned(angle), Layers.Scenery));
            Assert.All(Run.Arena.listPosCreateAI, gate => Assert.InRange(Math.Abs(gate.Position.X - head.X), 12, 19));
        }
    }

    [Fact]
    public void The_round_table_forgives_line_ends_and_names_a_bad_line()
    {
        // The same two rounds with each kind of line end; "3,20" gives 9 enemies and "4,25" gives
        // 8.
        foreach (string table in (string[])["3,20\r\n4,25\r\n", "3,20\r4,25\r", "3,20\n4,25\n\n"])
            Assert.Equal([9, 8], CustomMap.Parse(table).Select(round => round.Enemies));
        // The bad line stands between two good ones, so the message must say 2, counted from one.
        // An empty line is an error here, though blank lines at the end of a table are accepted.
        foreach (string bad in (string[])["", "3", "3,5", "0,4", "11,900", "a,b"])
            Assert.Contains("Line 2", Assert.Throws<FormatException>(() => CustomMap.Parse($"1,1\n{bad}\n1,1")).Message);
    }

    [Fact]
    public void The_rain_drops_no_more_enemies_than_its_pool_holds()
    {
        using var game = GameDriver.Returning();
        Sparring.StartPractice(game, weapon: 0);
        Sparring.Disarm(Sparring.Left);
        Sparring.Left.Health.Wards++;
        new EnemyRig(Scene.Root, Sparring.Left.Health, null).Rain(LevelEnemySurvival.HP3, new(10, 3, 5, 2));
        game.Seconds(6);
        Assert.Equal(3, Assert.Single(Scene.All<AISurvival>()).HP_Enemy_Survival);
        // One enemy is there after 6 seconds; 30 more must bring the number to three and no
        // further.
        game.Seconds(30);
        Assert.Equal(3, Scene.All<AISurvival>().Count);
    }
}
