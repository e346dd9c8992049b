namespace Skarrow.Game;

// The wings and the pet. A quick-play opponent draws its own in the first round and keeps them for the match.
public sealed partial class ReSkinCharacter
{
    const int TutorialPet = (int)TypePet.Ulong + 1;

    /// <summary>By wing number; there is no wing 0.</summary>
    public required Node?[] listWings { get; init; }

    public required PetMove Pet { get; init; }

    /// <summary>Its wing and pet are those of the saved record.</summary>
    bool HasOwnCompanions => isB || Manager.Instance.gameMode is GameMode.TwoPlayer or GameMode.Story;

    static bool Lucky => Dice.Rules.Int(1, 100) <= 15;

    void setupWing()
    {
        var manager = Manager.Instance;
        if (HasOwnCompanions)
        {
            int worn = isB ? Manager.database.idWing1 : Manager.database.idWing2;
            for (int number = 1; number < listWings.Length; number++) listWings[number]!.Active = number == worn;
        }
        else if (manager.gameMode == GameMode.QuickPlay)
        {
            if (manager.curBo == 0) manager.cacheWingOnline = Lucky;
            listWings[1]!.Active = manager.cacheWingOnline;
        }
    }

    void SetupPet()
    {
        var (manager, record) = (Manager.Instance, Manager.database);
        bool quickPlay = manager.gameMode == GameMode.QuickPlay;
        if (HasOwnCompanions)
        {
            ShowPet(quickPlay && !record.isFirstTut ? TutorialPet : isB ? record.idPet1 : record.idPet2);
        }
        else if (quickPlay && record.isFirstTut)
        {
            if (manager.curBo == 0) manager.cachePetOnline = Lucky ? Dice.Rules.Int(1, PetCatalogue.All.Count + 1) : 0;
            ShowPet(manager.cachePetOnline);
        }
    }

    /// <param name="number">0 is no pet.</param>
    void ShowPet(int number)
    {
        Pet.Node.Active = number != 0;
        if (number == 0) return;
        string animation = Manager.Instance.setting.listIdAnimationPet[number - 1];
        Pet.animPet.Play(animation);
        Pet.CallStart(animation, number - 1);
    }
}
