namespace Skarrow.Game;

/// <summary>The pieces of one curtain: its object, its clips and the two sides of the coming match.</summary>
public sealed record Curtain(Widget Root, ClipPlayer Animator, CurtainSide Left, CurtainSide Right)
{
    public void Dress()
    {
        Left.Dress(Manager.Instance.LeftHero);
        Right.Dress(Manager.Instance.RightHero);
    }

    /// <summary>Shows it, and plays a clip from its start.</summary>
    public void Play(string clip)
    {
        Root.Active = true;
        Animator.Play(clip);
    }
}

/// <summary>One half of a curtain. On the plain curtain its <paramref name="HeroName"/> shows; on the other, a profile.</summary>
public sealed record CurtainSide(Widget Half, Figure Figure, Label? HeroName, ProfileCard? Profile)
{
    public void Dress(string hero)
    {
        if (hero == "") hero = Manager.Instance.setting.idCharacterDefault;
        Figure.Skin = "Char/" + hero;
        Figure.SetToSetupPose();
        HeroName?.Text = HeroCatalogue.NameOf(hero).ToUpperInvariant();
    }
}

/// <summary>Who plays on a side of an online match.</summary>
public sealed record ProfileCard(Widget Root, Image Avatar, Image Flag, Label Name);
