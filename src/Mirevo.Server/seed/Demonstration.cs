using Mirevo.Server.Avatars;
using Mirevo.Server.Places;
using Mirevo.Server.Spots;

namespace Mirevo.Server.Seed;

/// <summary>The five Vells that greet the first person to open the app in an empty area.</summary>
static class Demonstration
{
    const double SpacingMetres = 35;

    /// <summary>The first is posted last, and so shown first.</summary>
    static readonly (string English, string Portuguese)[] Texts =
    [
        ("Welcome to Mirevo! 👋", "Bem-vindo ao Mirevo! 👋"),
        ("I'm a Vell. People leave us wherever they go.", "Eu sou um Vell. As pessoas nos deixam por onde passam."),
        ("Like what you see? Leave a reaction 💜", "Gostou? Deixe uma reação 💜"),
        ("Dress your avatar any way you like!", "Vista seu avatar do seu jeito!"),
        ("It's quiet around here. Post the first real Vell!", "Está quieto por aqui. Publique o primeiro Vell!"),
    ];

    public static void PostAround(Position centre, Db db, Catalogue catalogue, string language)
    {
        var now = db.Now;
        foreach (var (index, text) in Texts.Index().Reverse())
        {
            var author = Cast.Neighbours[^(index + 1)];
            if (db.Users.Find(author.Id) is null)
                author.MoveIn(db, catalogue);

            var (north, east) = Math.SinCos(index * Math.Tau / Texts.Length);
            var metres = SpacingMetres * (index + 1);
            var position = centre.Moved(north * metres, east * metres);
            var draft = new Spot
            {
                UserId = author.Id,
                Text = language == "pt-br" ? text.Portuguese : text.English,
                Position = position,
                AvatarId = db.Avatars.Wear(author.Id, null, catalogue),
                IsFake = true,
            };
            // The app orders by date, so no two may share one.
            db.Now = now.AddMinutes(-(index + 1));
            db.Spots.Post(draft.At(Gazetteer.Around(position)[0].Place));
        }
        db.Now = now;
    }
}
