/*
 * Ties a hero's catalogue entry to its saved record, which is found by id and not by place.
 * Equipping writes that id for one player, while a trial leaves the record alone and passes the id
 * through the Manager.
 */
namespace Skarrow.Game;

public sealed class UICharacterElement(int place, HeroEntry hero)
    : LoadoutCell(place, hero.Name, Manager.Instance.GetAvatarSprite(hero.Id), hero.Price), ITriable
{
    public string id => hero.Id;

    public override CharacterDB Record => Manager.database.characters[id];

    /// <summary>Takes the lock mark off, and leaves the selection mark as it is.</summary>
    public void UnlockAll() => Unlock(IsSelected);

    public override void ShowOn(FigureStand stand) => stand.ShowHero(hero);

    public override void Equip(bool player2)
    {
        if (player2) Manager.database.idCharacter2 = id;
        else Manager.database.idCharacter = id;
    }

    public void StartTrial(bool player2)
    {
        var manager = Manager.Instance;
        (manager.isTryCharacer, manager.idTempCharacter) = (true, id);
        // Both are false for player 2. A weapon trial writes isTryPlayer1 too, so that flag
        // follows the latest trial of either kind.
        manager.isTryPlayer1 = manager.isTryCharacer1 = !player2;
    }
}
