namespace Skarrow.ScoreServer;

/// <summary>What a player uses most: a weapon's index and a character's id.</summary>
readonly record struct Favourites(int Weapon, string Character);
