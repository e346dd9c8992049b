namespace Skarrow.Game;

/// <summary>
/// A hero posed by hand instead of by physics, for the menus, curtains and dialogues. It stands on its object's position and is
/// <see cref="Height"/> art pixels tall before headgear. It moves in real time, so it breathes behind a pause too.
/// </summary>
public sealed partial class Figure : Renderer
{
    public const string Idle = "Idle_01", IdleProud = "Idle_02", Stance = "Stance", Cheer = "Cheer", Talk = "Talk";
    public const float Height = 175;

    const string SkinPrefix = "Char/", DefaultHero = "char_default", LongHairedHero = "char_wonderwoman";
    const float BlendSeconds = 0.2f;

    Outfit outfit = new(DefaultHero);
    Posture? blendFrom;
    float time;

    /// <summary>"Char/" and a hero's id. A skin that does not exist gives the default hero.</summary>
    public string Skin
    {
        get => SkinPrefix + outfit.Id;
        set
        {
            bool exists = value.StartsWith(SkinPrefix, StringComparison.Ordinal) && HeroArt.Ids.Contains(value[SkinPrefix.Length..]);
            if (!exists) Log.Warning($"There is no skin '{value}'.");
            outfit = new(exists ? value[SkinPrefix.Length..] : DefaultHero);
        }
    }

    /// <summary>A sprite that points up from its grip. It is held in the far hand, unless it is one to wear.</summary>
    public Sprite? Weapon { get; set; }

    /// <summary>One wing, reaching back from its root. The figure wears a pair.</summary>
    public Sprite? Wing { get; set; }

    public bool FacesLeft { get; set; }

    /// <summary>Multiplies the colours of the hero, but not of what it carries.</summary>
    public Color Dye { get; set; } = Color.White;

    /// <summary>The colour of an outline round the hero, if it has one.</summary>
    public Color? Rim { get; set; }

    public string Animation { get; private set; } = Idle;

    Posture Posture
    {
        get
        {
            var now = Posture.Animations[Animation](time);
            return blendFrom is { } old && time < BlendSeconds ? old.Towards(now, Ease.OutQuad(time / BlendSeconds)) : now;
        }
    }

    /// <summary>Eases into an animation, which then loops.</summary>
    public void Play(string animation)
    {
        if (!Posture.Animations.ContainsKey(animation)) throw new ArgumentException($"A figure has no animation '{animation}'.");
        (blendFrom, Animation, time) = (IsLive ? Posture : null, animation, 0);
    }

    /// <summary>Goes straight to the first posture of its animation.</summary>
    public void SetToSetupPose() => (blendFrom, time) = (null, 0);

    protected override void OnFrame() => time += Time.RealDelta;

    sealed record Outfit(string Id)
    {
        public Sprite Head { get; } = HeroArt.Atlas[Id + "_head"]!;
        public Sprite Torso { get; } = HeroArt.Atlas[Id + "_body1"]!;
        public Sprite Hips { get; } = HeroArt.Atlas[Id + "_body2"]!;
        public Sprite UpperArm { get; } = HeroArt.Atlas[Id + "_hand1"]!;
        public Sprite Forearm { get; } = HeroArt.Atlas[Id + "_hand2"]!;
        public Sprite Thigh { get; } = HeroArt.Atlas[Id + "_foot1"]!;
        public Sprite Shin { get; } = HeroArt.Atlas[Id + "_foot2"]!;
        public Sprite? Hair { get; } = Id == LongHairedHero ? HeroArt.ExtraHair : null;
    }
}
