using Skarrow.Game;

namespace Skarrow.Lab;

/// <summary>A contact sheet of the heroes and the survival enemies, each assembled and standing.</summary>
static class HeroSheet
{
    /// <summary>Shows <paramref name="count"/> fighters from position <paramref name="first"/>; the fewer, the larger.</summary>
    public static void Save(string path, int first = 0, int count = int.MaxValue)
    {
        var ids = HeroArt.Ids.Skip(first).Take(count).ToList();
        int columns = Math.Clamp((ids.Count + 1) / 2, 1, 10);
        ContactSheet.Save(path, [.. ids.Select(id => (NameOf(id), HeroArt.Standing(id).Paint()))], columns, cellAspect: 0.65f);
    }

    static string NameOf(string id) => HeroCatalogue.All.FirstOrDefault(hero => hero.Id == id)?.Name ?? id;
}
