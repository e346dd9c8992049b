namespace Skarrow.Game;

// The computer opponent. It aims at its target every step and draws a new whim twice a second; it finds no paths.
public sealed partial class PlayerDirection
{
    const float DecisionSeconds = 0.5f;

    /// <summary>An offset so large that the aim is as good as vertical.</summary>
    const float Vertical = 30;

    int R_Cherche, R_Random, R_Shield, R_Jump, R_Ability, R_Rienfaire;

    /// <summary>Steps that a non-humanoid pauses for.</summary>
    int PowerWeapon;

    /// <summary>Which human a non-humanoid chases in two-player survival.</summary>
    int AiSuivrePlayer;

    /// <summary>1 while the hand moves, 0 while it stands still.</summary>
    public float PauseCherche { get; private set; } = 1;

    /// <summary>0 zeroes the direction for a step, which a weapon takes for a stick being let go.</summary>
    float ability = 1;

    public bool AI { get; private set; }
    public int Level { get; private set; }

    /// <summary>The computer plays it whatever the mode.</summary>
    public bool AiMaster { get; init; }

    /// <summary>What the computer chases; left out, player 1's torso.</summary>
    public Node? target { get; set; }

    /// <summary>Steps at the start during which the computer does not aim.</summary>
    public int Charge { get; set; }

    /// <param name="level">1 to 9.</param>
    public void HandToComputer(int level)
    {
        if (!AI) Every(DecisionSeconds, first: DecisionSeconds, lul);
        (AI, Level) = (true, level);
        R_Cherche = 11 * level + 5;
        R_Random = 27 - 3 * level;
        R_Shield = level <= 6 ? 1 : 3 * level + 3;
        R_Jump = 2 * level;
        R_Ability = level <= 3 ? 1 : level * level + 15;
        R_Rienfaire = 4 * (9 - level);
    }

    void lul()
    {
        if (IsHuman) DecideAsHumanoid(Dice.Rules);
        else DecideAsCreature(Dice.Rules);
    }

    void DecideAsHumanoid(Dice dice)
    {
        int draw = dice.Int(0, R_Cherche + R_Random + R_Shield + R_Jump + R_Rienfaire);
        PauseCherche = ability = 1;
        if ((draw -= R_Cherche) <= 0)
        {
            Devx = Devy = 0;
            if (R_Ability >= dice.Int(0, 100)) ability = 0;
        }
        else if ((draw -= R_Random) <= 0) (Devx, Devy, PauseCherche) = (dice.Real(-1, 1), dice.Real(-1, 1), 0);
        else if ((draw -= R_Shield) <= 0) Devy = -Vertical;
        else if (draw <= R_Jump) Devy = Vertical;
        else PauseCherche = 0;
    }

    void DecideAsCreature(Dice dice)
    {
        PowerWeapon = dice.Int(0, 4);
        if (PowerWeapon == 2) (Devx, Devy, direction, AiSuivrePlayer) = (0, 0, Vector2.Zero, dice.Int(0, 2));
        else (Devx, Devy) = (dice.Real(-0.7f, 0.7f), dice.Real(-0.7f, 0.7f));
    }

    Vector2 ComputerAim()
    {
        if (PowerWeapon >= 0) return Vector2.Zero;
        if (Charge >= 0) return direction;
        var quarry = target ?? Scene.Find(SkinChoose.TwoPlayerSurvival && AiSuivrePlayer == 1 ? Names.AllyTorso : Names.Torso1);
        return quarry is null ? direction : (quarry.Position - rb.Position).Normalized();
    }
}
