namespace Skarrow.Game;

public static partial class Ombrel
{
    // The events at the start and the end of a match.
    public static partial class Constant
    {
        static GameMode Mode => Manager.Instance.gameMode;
        static string Hero => Manager.database.idCharacter;

        /// <summary>-1 when player 1 has a random weapon.</summary>
        static int WeaponIndex => GameManager.instance.weaponB - 1;

        public static void LogLevelStatusEnterMode()
        {
            if (Mode == GameMode.Story) LogStoryMode();
            LogLevelStatus("enter_level", Manager.Instance.GetCurrentIndexStoryMode());
        }

        public static void LogStoryMode() =>
            LogFirebaseEvent("play_story_mode", ("level", Text(Manager.Instance.GetCurrentIndexStoryMode() + 1)));

        /// <summary>Also books, and posts, the statistics of quick play and survival, whether or not analytics is ready.</summary>
        /// <param name="status">Player 1 won.</param>
        /// <param name="survivalRound">The round in which the run ended. Survival must give it.</param>
        public static void LogLevelStatusFinishMode(int value, bool status, int? survivalRound = null)
        {
            int weapon = Math.Max(WeaponIndex, 0);
            if (Mode == GameMode.QuickPlay) Manager.Instance.SaveDataTrackingOnline(Hero, weapon, status);
            if (Mode == GameMode.Survival)
            {
                int round = survivalRound ?? throw new ArgumentNullException(nameof(survivalRound));
                Manager.Instance.SaveDataTrackingSurvival(Hero, weapon, round);
            }

            LogLevelStatus("finish_level", value, ("status", status ? "win" : "lose"), ("difficulty", Mode switch
            {
                GameMode.Story => Text(Manager.Instance.GetCurrentIndexStoryMode()),
                GameMode.QuickPlay => Text(GameManager.instance.AiLevel),
                _ => "",
            }));
        }

        static void LogLevelStatus(string action, int value, params (string, string)[] outcome)
        {
            string mode = Mode switch
            {
                GameMode.Story => "story_mode",
                GameMode.Survival => "survival",
                GameMode.QuickPlay => "quick_play",
                _ => "two_player",
            };
            LogFirebaseEvent("level_status",
            [
                ("action_name", action), ("status_mode", mode), ("value", Text(value)),
                ("weapon", WeaponIndex < 0 ? "Random Weapon" : Manager.Instance.setting.listIdWeapon[WeaponIndex]), ("character", Hero),
                .. outcome, ("map", Text(Manager.Instance.idMap)),
            ]);
        }
    }
}
