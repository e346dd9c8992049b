/*
 * Turns a pointer press into a menu action. In a frame with a new press, the pixel is mapped
 * through the scene's camera to a world point, and the object found there on the touch layer is
 * looked up by name, then by tag. The lookups only hand back an action, which checkTouch then
 * runs.
 */
namespace Skarrow.Game;

// The legacy touch menu: objects of the world that are known by their names and tags.
public sealed partial class GameManager
{
    public const string RightPlayerName = "Player Droite";

    /// <summary>The legacy lock that was touched last is the blue one.</summary>
    public bool BlueVerrou;

    /// <summary>The loaded scene's camera, through which touches reach the world.</summary>
    public Camera? CameNewScene { get; private set; }

    /// <param name="position">In screen pixels.</param>
    public void checkTouch(Vector2 position)
    {
        // Without a live camera the pixel has no place in the world, so the touch is dropped.
        if (CameNewScene is not { IsLive: true } camera) return;
        if (Physics.OverlapPoint(camera.ToWorld(position), Physics.Mask(TouchSpot.Layer))?.Node is not { } touched) return;
        // Comes before the lookup, so a spot responds even when its action is held back, as "map+"
        // is in survival.
        touched.Get<TouchSpot>()?.Feedback();
        (TouchByName(touched.Name) ?? TouchByTag(touched.Tag))?.Invoke();
    }

    protected override void OnFrame()
    {
        if (Input.PointerWentDown) checkTouch(Input.PointerPixel);
    }

    /// <summary>
    /// A failed guard gives null, just as an unknown name does, and the tag is tried next.
    /// </summary>
    Action? TouchByName(string name) => name switch
    {
        "Verrou Bleu" or "Verrou Rouge" => () => BlueVerrou = name == "Verrou Bleu",
        "Coeur1" or "Coeur2" => OnHealthClick,
        "PrivacyButton" => ShowPrivacyNotice,
        "Outline Bleu" => () => Choose(ref Outline1, !Outline1),
        "Outline Rouge" => () => Choose(ref Outline2, !Outline2),
        "randomSame Button" => OnRandomClick,
        "Left Handed Option" => OnHandClick,
        "map+" when !Survival => OnMapNext,
        "map-" when !Survival => OnMapBack,
        "accessB+" => OnCustomNext,
        "accessB-" => OnCustomPrev,
        "accessR+" => OnCustomNextRed,
        "accessR-" => OnCustomPrevRed,
        "AddPlayer" => TogglePartner,
        "Fight" when !InTransition && !CharCustomize => OnSurvivalClick,
        "WeaponBlue+" => OnWeaponNext,
        "WeaponBlue-" => OnWeaponPrev,
        "WeaponRed+" => OnWeaponNextRed,
        "WeaponRed-" => OnWeaponPrevRed,
        "Go" => OnGoClick,
        "Weaponize" => Rehearse,
        "skinB+" => OnColorNext,
        "skinB-" => OnColorPrev,
        "skinY+" => OnColorNextRed,
        "skinY-" => OnColorPrevRed,
        _ => null,
    };

    Action? TouchByTag(string tag) => tag switch
    {
        "home" => OnHomeClick,
        "Player1" when !InTransition => OnSinglePlayClick,
        "Player2" when !InTransition => OnMultiplayClick,
        _ => null,
    };

    /// <summary>Opens the menu anew, and with it a demonstration of what has been chosen.</summary>
    void Rehearse()
    {
        (CharCustomize, TransitionTimerHome) = (true, TransitionSteps);
        Darken();
    }

    void TogglePartner()
    {
        // Set even when a running transition then stops the toggle.
        player2Te = "Player 2";
        if (InTransition) return;
        Choose(ref TwoPlayerSurvival, !TwoPlayerSurvival);
        // Hidden objects are searched too, because the card is inactive while nobody plays on the
        // right and must be found to be shown again. Without a card, OnePlayer and the skip
        // markers stay as they were.
        if (Scene.All<MenuType>(includeHidden: true).Find(marker => marker.Node.Name == RightPlayerName) is not { } card) return;
        (card.Node.Active, OnePlayer) = (TwoPlayerSurvival, !TwoPlayerSurvival);
        foreach (var marker in Scene.All<skip>(includeHidden: true)) marker.Node.Active = TwoPlayerSurvival;
    }
}
