namespace Skarrow.Assets;

/// <summary>Every costume there is: the heroes, then the enemies of survival.</summary>
static class Wardrobe
{
    public static IEnumerable<Costume> All =>
    [
        new PipCostume(), new BrineCostume(), new AureliaCostume(), new CinderhornCostume(), new MorelCostume(),
        new KettleCostume(), new WickCostume(), new CorvaCostume(), new PiaCostume(), new VoltaCostume(),
        .. GruntCostume.All,
    ];
}
