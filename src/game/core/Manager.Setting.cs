using System.Collections.Immutable;

namespace Skarrow.Game;

public sealed partial class Manager
{
    /// <summary>What a new player starts with, and the catalogues as the saved records see them.</summary>
    public sealed class Setting
    {
        public string idCharacterDefault { get; } = HeroCatalogue.All[0].Id;
        public int idWeaponDefault => 0;
        public int idWeaponGameplayDefault => idWeaponDefault + 1;
        public int coinDefault => 200;
        public int gemDefault => 10;

        public int totalWeapon => listIdWeapon.Count;

        /// <summary>The weapons with an index below this start unlocked.</summary>
        public int totalFirstUnlockWeapon => 3;

        /// <summary>The levels of each story world.</summary>
        public int totalEnemyStory => 10;

        public int totalWorldMapStory => 5;

        public ImmutableList<string> listIdCharacter { get; } = [.. HeroCatalogue.All.Select(hero => hero.Id)];
        public ImmutableList<string> listIdWeapon { get; } = [.. WeaponCatalogue.All.Select(weapon => weapon.Name)];
        public ImmutableList<string> listIdWing { get; } = [.. WingCatalogue.All.Select(wing => wing.Name)];
        public ImmutableList<string> listIdPet { get; } = [.. PetCatalogue.All.Select(pet => pet.Name)];
        public ImmutableList<string> listIdAnimationPet { get; } = [.. PetCatalogue.All.Select(pet => pet.Id)];
    }
}
