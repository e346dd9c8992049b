using System.Globalization;

namespace Skarrow.Game;

// A human's bar in survival also keeps the score, and ends the run.
public sealed partial class barre
{
    const string ReplayCollider = "Replay Survival";

    /// <summary>The survival score: kills and their bonuses.</summary>
    public float TimeRecord { get; set; }

    public Label? score { get; set; }

    /// <summary>The partner's bar in two-player survival.</summary>
    public barre? AutreJoueurVie { get; set; }

    /// <summary>A touch while the bar is empty. One on the replay collider, if the arena has one, loads the scene again.</summary>
    public static void finPartie(Vector2 pixel)
    {
        if (Camera.Main is { } camera && Physics.OverlapPoint(camera.ToWorld(pixel))?.Node.Name == ReplayCollider) Scene.Load(Scene.Name);
    }

    /// <summary>Does nothing: replaying is the fight screen's business.</summary>
    public static void OnReplayClick() { }

    void ShowScore() => score?.Text = ((int)MathF.Round(TimeRecord)).ToString(CultureInfo.InvariantCulture);

    /// <summary>Two humans fall together, and the higher of their scores counts.</summary>
    void EndSurvival()
    {
        AutreJoueurVie?.STOP = true;
        foreach (var fighter in Scene.All<Fighter>()) fighter.Parts.Head.Frozen = Freeze.All;

        float reached = Math.Max(TimeRecord, AutreJoueurVie?.TimeRecord ?? 0);
        if (reached > Prefs.GetFloat(GameParameter.HighScore_Survival))
        {
            Prefs.SetFloat(GameParameter.HighScore_Survival, reached);
            FacebookManager.instance.PostPlayerScore((int)reached);
        }

        UIGamePlayManager.Instance.ShowCountDownSurvival((int)reached);
        MapSurvivalManager.Instance.RemoveAllListCurrentAI();
    }
}
