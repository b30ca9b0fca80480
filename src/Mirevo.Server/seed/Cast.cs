/*
 * Holds the fixed people that the seeding code draws on: two hosts, who are linked to sign-in
 * identities, and 24 neighbours who write, react, comment and follow around them. Neighbourhood
 * moves everybody in and picks groups with Crowd, while Demonstration takes its authors from the
 * end of the neighbours. Positions in the lists carry meaning, so reordering people changes who
 * says what and who wears what.
 */
namespace Mirevo.Server.Seed;

/// <summary>
/// The people of the seeded neighbourhood. Each wears the ready-made avatar of their place in the list.
/// </summary>
static class Cast
{
    /// <summary>Owned by the simulated social network's first identity.</summary>
    public static readonly Person SocialHost = new(
        "Alex Rivera",
        "alexrivera",
        "Coffee first, then the rest of the city. ☕"
    );

    /// <summary>Owned by the simulated Apple sign-in's first identity.</summary>
    public static readonly Person AppleHost = new("Dani Moreira", "danimoreira", "I leave notes in nice places.");

    /// <summary>
    /// Script.Nearby is matched to this list by index, so the list must be at least as long. Crowd
    /// wraps at the end: from 22, a count of 4 gives people 22, 23, 0 and 1. A count above 24 would
    /// repeat somebody.
    /// </summary>
    public static readonly Person[] Neighbours =
    [
        new("Luca Ferraz", "lucaferraz", "Sunsets, skateboards and second breakfasts."),
        new("Noa Campos", "noacampos", "Will walk any distance for a good bakery. 🥐"),
        new("Kai Nakamura", "kai_n", "Drummer. Sorry, neighbours."),
        new("Ariel Santos", "arielsantos", "Plant parent of 31 and counting 🌿"),
        new("Remy Duarte", "remyduarte", "Runs at six, regrets it at seven."),
        new("Sasha Lima", "sashalima", "Illustrator. Mostly pigeons."),
        new("Jules Okafor", "julesok", "Ask me about noodles."),
        new("Cris Almeida", "crisalmeida", "Samba no pé, café na mão."),
        new("Morgan Reis", "morganreis", "One more chapter."),
        new("Toni Barbosa", "tonib", "Personal trainer. The record is mine. 💪"),
        new("Riley Fonseca", "rileyf", "Film photos and long detours.", HasPicture: false),
        new("Gabi Teixeira", "gabiteixeira", "Se tem música, eu vou. 🎶"),
        new("Eden Walker", "edenwalker", "New in town. Show me around!"),
        new("Rafa Monteiro", "rafamonteiro", "Two wheels, no hurry. 🚲"),
        new("Quinn Azevedo", "quinnaz", "Board games on Thursdays.", HasPicture: false),
        new("Manu Ribeiro", "manuribeiro", "Cozinho mal, mas com amor."),
        new("Charlie Mendes", "charliem", "The dog is the famous one. 🐕"),
        new("Yuri Tanaka", "yuritanaka", "Arcade high scores since forever."),
        new("Val Cardoso", "valcardoso", "Architect. Always looking up.", HasPicture: false),
        new("Nico Pereira", "nicopereira", "Professional taster of ice cream."),
        new("Drew Silveira", "drewsilveira", "", HasPicture: false),
        new("Bel Araújo", "belaraujo", "Teatro, gatos e chuva."),
        new("Ash Kumar", "ashkumar", "Stars, maps and star maps. ✨"),
        new("Lou Batista", "loubatista", "Here for the snacks.", HasPicture: false),
    ];

    /// <summary>
    /// Person.LookIn searches this array for its own index, so the first neighbour gets look 2,
    /// after the hosts. Static fields initialise in textual order, so this must stay below the
    /// three it copies.
    /// </summary>
    public static readonly Person[] Everybody = [SocialHost, AppleHost, .. Neighbours];

    /// <summary>Some neighbours in a row, wrapping round the list.</summary>
    public static IEnumerable<Person> Crowd(int from, int count) =>
        Enumerable.Range(from, count).Select(index => Neighbours[index % Neighbours.Length]);
}
