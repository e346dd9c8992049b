/*
 * Lists one costume for each fighter, and HeroArt draws its sprites and portraits from this list.
 */
namespace Skarrow.Assets;

/// <summary>Every costume there is: the heroes, then the enemies of survival.</summary>
static class Wardrobe
{
    /// <summary>
    /// Every reading creates all the costumes anew, so HeroArt reads it once and keeps them in a
    /// dictionary by Id. Two costumes with the same Id would make ToDictionary throw, and no hero
    /// art could then be loaded.
    /// </summary>
    public static IEnumerable<Costume> All =>
    [
        new PipCostume(), new BrineCostume(), new AureliaCostume(), new CinderhornCostume(), new MorelCostume(),
        new KettleCostume(), new WickCostume(), new CorvaCostume(), new PiaCostume(), new VoltaCostume(),
        new HartwoodCostume(), new FloeCostume(), new OrreryCostume(), new CuckooCostume(), new VesperCostume(),
        new SkepCostume(), new ScoopCostume(), new WhelkCostume(), new ThatchCostume(), new MotleyCostume(),
        new LottieCostume(), new PuddleCostume(), new ConfettaCostume(), new BlotCostume(), new TuskCostume(),
        new CroonerCostume(), new DandyCostume(), new CreaseCostume(), new BeaconCostume(), new PimentaCostume(),
        new MalletCostume(), new HoardCostume(), new SnapvineCostume(), new GloamCostume(), new RampartCostume(),
        new CarapaxCostume(), new SiroccoCostume(), new CalderaCostume(), new MarrowCostume(), new UmbraCostume(),
        .. GruntCostume.All, new WarlordCostume(), new DevourerCostume(),
    ];
}
