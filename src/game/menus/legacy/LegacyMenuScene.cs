namespace Skarrow.Game;

/// <summary>Assembles the menu of "--dev legacy", over a fight that the computer plays alone.</summary>
public static class LegacyMenuScene
{
    const float CameraSize = 11, MusicDivisor = 2;

    public static void Build(Node root)
    {
        // Whatever was played last, the demonstration is a duel.
        Manager.Instance.gameMode = GameMode.TwoPlayer;
        GameManager.instance.Survival = GameManager.instance.TwoPlayerSurvival = false;
        UIMenuManager.UndoForcedLayout();

        Demonstration(root.Child("Demonstration"));
        Music(root.Child("Music"));
        FadeRig.Build(root);
        LegacyMenuRig.Build(root);
    }

    static void Demonstration(Node stage)
    {
        stage.Add(new GamePlayManager());
        var duel = new Duel(stage, hud: null);
        stage.Add(new ArmsOnStart { Weapons = duel.Weapons });

        // The fight camera would follow the mode that is being chosen.
        (duel.Camera.Enabled, duel.Camera.cam.Size) = (false, CameraSize);
        duel.Camera.Node.Add(new camerafollow { Joueur = duel.Player1.Parts.Belly.Node, delay = 2 });
    }

    static void Music(Node node)
    {
        SoundManager.Instance.sourceBG.Stop();
        var source = node.Add(new AudioSource { Clip = Tunes.Menu, Loop = true, PlayOnEnable = LegacyKit.SoundIsOn });
        node.Add(new SoundMusic { source = source, VolumexD = MusicDivisor });
    }

    /// <summary>Mounts the weapons, as the fight screen does in a real round.</summary>
    sealed class ArmsOnStart : Behaviour
    {
        public required weaponChoose Weapons { get; init; }

        protected override void OnStart() => Weapons.CallStart();
    }
}
