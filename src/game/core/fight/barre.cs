namespace Skarrow.Game;

/// <summary>
/// A fighter's health. Its object is a unit-wide bar that shrinks towards its left end, shows for a while after each change,
/// and ends the round or the survival run when it is empty.
/// </summary>
public sealed partial class barre : Behaviour
{
    const int ShownSteps = 100;
    const float BleedsBelow = 0.5f, RevivedHealth = 0.5f;

    float HpMemo = 1, HeightBarre;

    /// <summary>The bar's end has been handled.</summary>
    bool STOP;

    /// <summary>1 is full and 0 is dead.</summary>
    public float Hp { get; set; } = 1;

    /// <summary>Set on the bar whose emptying is player 1's win: player 2's.</summary>
    public required bool playerOne { get; init; }

    public required bool SurvivalModeOff { get; init; }

    /// <summary>The health that is left, and the red behind it.</summary>
    public required SpriteRenderer TexteVert { get; init; }

    /// <inheritdoc cref="TexteVert"/>
    public required SpriteRenderer TexteRouge { get; init; }

    public required Particles[] effectBlood { get; init; }
    public Node? bloodDripping { get; set; }

    /// <summary>How many <see cref="Ward"/>s are up round its fighter. With any, blows do no harm.</summary>
    public int Wards { get; set; }

    /// <summary>Steps until the bar fades.</summary>
    public int TimeDisappeair { get; set; }

    /// <summary>A survival revival was granted, which the next step carries out.</summary>
    public bool RewardDisplay { get; set; }

    public void CallEffectBlood(float x, float y)
    {
        var splash = Dice.Looks.Pick(effectBlood);
        splash.Node.ShowAt(new(x, y));
        splash.Play();
    }

    /// <summary>An empty bar cannot be healed.</summary>
    public void Healing(float heal)
    {
        if (Hp <= 0) return;
        TimeDisappeair = ShownSteps;
        Hp = Math.Min(Hp + heal, 1);
    }

    protected override void OnStart() => (TimeDisappeair, HeightBarre) = (ShownSteps, Node.LocalScale.Y);

    protected override void OnStep()
    {
        var manager = Manager.Instance;
        if (Scene.Name == SceneNames.Menu) Hp = 1;
        if (playerOne && manager.gameMode == GameMode.Story && manager.cacheHpEnemyRevival != 0)
            (Hp, manager.cacheHpEnemyRevival) = (manager.cacheHpEnemyRevival, 0);
        if (RewardDisplay) Revive();

        FadeAfterChange();
        if (Hp <= 0)
        {
            Hp = 0;

            // A shot fired in the countdown can empty a bar, but an end reported before the fight would be ignored.
            if (!STOP && manager.gameState != GameState.CountDown) End();
        }

        ShowScore();
        Node.LocalPosition = new(Hp * 0.5f - 0.5f, 0);
        Node.LocalScale = new(Hp, HeightBarre);
        if (Hp < BleedsBelow && manager.gameMode != GameMode.Survival) bloodDripping?.Active = true;
    }

    protected override void OnFrame()
    {
        if (Hp <= 0 && Input.PointerWentDown) finPartie(Input.PointerPixel);
    }

    void Revive()
    {
        RewardDisplay = false;
        foreach (var fighter in Scene.All<Fighter>()) fighter.Parts.Head.Frozen = Freeze.None;
        foreach (var bar in Scene.All<barre>()) (bar.Hp, bar.HpMemo, bar.STOP) = (RevivedHealth, 1, false);
    }

    void FadeAfterChange()
    {
        if (Hp != HpMemo) (TimeDisappeair, HpMemo) = (ShownSteps, Hp);
        float alpha = TimeDisappeair > 0 ? 1 : 0;
        if (TimeDisappeair > 0) TimeDisappeair--;
        TexteVert.Color = TexteVert.Color.WithAlpha(alpha);
        TexteRouge.Color = TexteRouge.Color.WithAlpha(alpha);
    }

    void End()
    {
        STOP = true;
        if (SurvivalModeOff && playerOne) GameManager.instance.AddSkinRandom();
        if (SurvivalModeOff) endgame.StopTheDuel(leftWins: playerOne, RoundEnd.Health);
        else EndSurvival();
    }
}
