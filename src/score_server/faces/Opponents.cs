/*
 * Invents an opponent for quick play from a random homeland, a first name that belongs to it, a
 * handle built on that name and a link to a random face. It also holds Pick, the even choice from
 * an array that Face uses too.
 */
namespace Skarrow.ScoreServer;

/// <summary>Makes up who the computer pretends to be in quick play. These people are never stored or ranked.</summary>
static class Opponents
{
    static readonly (string Country, string Names)[] Homelands =
    [
        ("AR", "Mateo Delfina Tomi Abril"), ("AU", "Lachie Matilda Coop Sienna"), ("BR", "Caio Luana Davi Bia"),
        ("CA", "Owen Maeve Remi Avery"), ("DE", "Jonas Leni Finn Greta"), ("EG", "Omar Salma Karim Nour"),
        ("ES", "Iker Alba Pau Nerea"), ("FI", "Eero Aino Onni Venla"), ("FR", "Hugo Manon Bastien Lou"),
        ("GB", "Alfie Isla Rhys Freya"), ("ID", "Bayu Putri Adi Sari"), ("IN", "Arjun Diya Rohan Meera"),
        ("IT", "Nico Giulia Elio Chiara"), ("JP", "Haruto Mio Sota Yuna"), ("KE", "Baraka Zuri Juma Imani"),
        ("KR", "Minjun Seoyeon Jiho Hana"), ("MX", "Beto Ximena Lalo Itzel"), ("NG", "Tunde Amara Emeka Sade"),
        ("NL", "Daan Fenna Joris Saar"), ("PH", "Jomar Tala Paolo Mika"), ("PL", "Kuba Zosia Olek Kasia"),
        ("SE", "Nils Saga Alvar Tuva"), ("TH", "Niran Mali Chai Dao"), ("TR", "Emre Elif Kerem Defne"),
        ("US", "Wyatt Harper Miles Josie"), ("VN", "Minh Linh Khoa Thao"),
    ];

    static readonly string[] Epithets = ["Wobbly", "Swift", "Sleepy", "Lucky", "Rusty", "Bouncy", "Nimble", "Jolly", "Dizzy", "Bold"];

    public static Opponent MakeUp(Random random, FaceLinks faces)
    {
        var (country, names) = random.Pick(Homelands);
        var name = random.Pick(names.Split(' '));
        // Each style has one chance in four. Upper bounds are exclusive, so initials run from A to
        // V and numbers from 7 to 99, as in "Mateo K." or "Mateo42".
        var handle = random.Next(4) switch
        {
            0 => $"{name} {(char)random.Next('A', 'W')}.",
            1 => $"{name}{random.Next(7, 100)}",
            2 => $"{random.Pick(Epithets)}{name}",
            _ => name,
        };
        // Next() is never negative, which matters because FaceLinks reads back only digits as a
        // seed.
        return new Opponent(handle, country, faces.To(random.Next()));
    }

    /// <summary>
    /// Uses up one draw; an empty array throws.
    /// </summary>
    public static T Pick<T>(this Random random, T[] choices) => choices[random.Next(choices.Length)];
}
