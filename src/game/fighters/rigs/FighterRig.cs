namespace Skarrow.Game;

/// <summary>Builds one duellist: ragdoll, steering, looks, shield and burn effects. Its weapon is mounted later.</summary>
public sealed class FighterRig
{
    const float HandSpeed = 25;

    public required Node Parent { get; init; }
    public required bool PlayerOneOrTwo { get; init; }

    /// <summary>Where its soles are.</summary>
    public required Vector2 Standing { get; init; }

    public required barre Health { get; init; }
    public required barre VictimBar { get; init; }

    /// <summary>None in the demonstration fight, where the computer plays both sides.</summary>
    public required FightControls? Controls { get; init; }

    /// <summary>Steps before the computer starts to aim.</summary>
    public int Charge { get; init; }

    bool IsAlly => PlayerOneOrTwo && GameManager.instance.TwoPlayerSurvival;

    public Fighter Build()
    {
        var root = Parent.Child(PlayerOneOrTwo ? Names.Root2 : Names.Root1, Standing + new Vector2(0, RagdollRig.RootHeight));
        (root.Layer, root.Order) = PlayerOneOrTwo ? (Layers.RedBody, Depth.Fighter2) : (Layers.BlueBody, Depth.Fighter1);
        var gear = Parent.Child(root.Name + " gear");
        var parts = Skeleton(root).BuildParts();

        // The forearm just carries the upper arm's weight, so an idle weapon stays up instead of sinking into the ground.
        parts.WeaponArm.Lower.GravityScale = -1 / 3f;

        var steering = parts.Hand.Node.Add(Steering(parts, gear));
        RagdollRig.AddDrives(parts, steering);
        foreach (var part in parts.Flesh) part.Node.Add(new skinad { Player1 = IsAlly });

        return root.Add(new Fighter
        {
            PlayerOneOrTwo = PlayerOneOrTwo,
            Parts = parts,
            Outfit = OutfitRig.Build(parts, steering, facesLeft: PlayerOneOrTwo),
            Steering = steering,
            Health = Health,
            VictimBar = VictimBar,
            Gear = gear,
        });
    }

    /// <summary>Adds the dresser with its wings, pet and signature effects. The fighter must know its opponent by now.</summary>
    /// <returns>The object that is mirrored to turn the pet round.</returns>
    public static Node AddDresser(Fighter fighter)
    {
        var (pet, petFacing) = new PetRig(fighter).Build();
        fighter.Node.Add(new ReSkinCharacter
        {
            isB = !fighter.PlayerOneOrTwo,
            Outfit = fighter.Outfit,
            Signatures = OutfitRig.Signatures(fighter.Parts),
            listWings = WingRig.Build(fighter),
            Pet = pet,
        });
        return petFacing;
    }

    RagdollRig Skeleton(Node root) => new()
    {
        Root = root,
        HeadName = PlayerOneOrTwo ? Names.Head2 : Names.Head1,
        HandName = PlayerOneOrTwo ? Names.Hand2 : Names.Hand1,
        ChestName = IsAlly ? Names.AllyTorso : PlayerOneOrTwo ? Names.Torso2 : Names.Torso1,
        BellyName = IsAlly ? Names.AllyBelly : "belly",
        OtherArmNames = PlayerOneOrTwo ? Names.DrawingArm2 : Names.DrawingArm1,
        WeaponArmTurn = PlayerOneOrTwo ? -105 : 105,
    };

    PlayerDirection Steering(Ragdoll parts, Node gear)
    {
        var buttons = PlayerOneOrTwo ? null : Controls;
        var torso = new Vector2(1.2f, 3);
        var steering = new PlayerDirection
        {
            PlayerOneOrTwo = PlayerOneOrTwo,
            speed = HandSpeed,
            IsHuman = true,
            AiMaster = Controls is null,
            Charge = Charge,
            RelativeCorpsPoint = parts.Chest,
            leftJoystick = Controls?.LeftStick,
            rightJoystick = Controls?.RightStick,
            buttonAttack = buttons?.Attack,
            buttonJump = buttons?.Jump,
            imagesAttackFill = buttons?.AttackFill,
            Shield = Shield(gear),
            AbilityBarre = ChargeBar(gear, parts.Head.Node),
            m_HP = Health,
            fxFire = parts.Chest.Node.Effect("burning", Looks.Flames(torso), active: false).Node,
            fxTeemo = parts.Chest.Node.Effect("poisoned", Looks.Flames(torso, "#C8FF6A", Palette.Gem), active: false).Node,
        };
        buttons?.Attack.OnClick = steering.Attack;
        buttons?.Jump.OnClick = steering.Jump;
        return steering;
    }

    /// <summary>On the weapon layer, the bubble stops the other side's body, weapons and shots, and nothing of its own.</summary>
    Node Shield(Node gear)
    {
        var bubble = gear.Child("shield", active: false);
        bubble.Layer = PlayerOneOrTwo ? Layers.RedWeapon : Layers.BlueWeapon;
        bubble.Add(new Body { Type = BodyType.Static, IsGentle = true });
        bubble.Add(new CircleCollider { Radius = 0.7f, IgnoredLayers = Layers.Scenery | Physics.Mask(Layers.Zone) });
        bubble.Add(new BouclierAbility { sizeMax = 6, growFactor = 0.4f });
        bubble.Add(new DestroyInTime { timeToDesactive = 140 });
        bubble.Picture(HitEffects.ShieldBubble, order: Depth.Props, scale: 1.4f, color: PlayerOneOrTwo ? Palette.Yellow : Palette.Cyan);
        return bubble;
    }

    static SpriteRenderer ChargeBar(Node gear, Node head)
    {
        var holder = gear.Child("charge bar", head.Position);
        holder.Add(new suiveur { Joueur = head, prefDev = true, speed = 30, delay = 2 });
        holder.Add(new HiddenInClosingZoom());
        return holder.Picture(Sprite.Blank, order: Depth.Bars, scale: 0);
    }
}
