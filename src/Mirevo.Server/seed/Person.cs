using Mirevo.Server.Accounts;
using Mirevo.Server.Avatars;

namespace Mirevo.Server.Seed;

/// <summary>A fictional user. None has a password.</summary>
sealed record Person(string Name, string Nickname, string Biography, bool HasPicture = true)
{
    public string Id { get; } = Ids.For(Nickname);
    public string Email => $"{Nickname}@example.com";

    Account Account =>
        new()
        {
            Id = Id,
            Email = Email,
            Name = Name,
            Nickname = Nickname,
            Biography = Biography,
            Birthdate = "14/03/1996",
            Gender = "0",
            Language = "en-us",
        };

    /// <summary>What the person wears, and the portrait.</summary>
    public Look LookIn(Catalogue catalogue) => catalogue.LookAt(Array.IndexOf(Cast.Everybody, this));

    /// <summary>Gives the person an account, an avatar and perhaps a picture.</summary>
    public void MoveIn(Db db, Catalogue catalogue, string fbId = "", string appleId = "")
    {
        var look = LookIn(catalogue);
        db.Users.Save(Account with { FbIdHash = db.SignInIds.Hash(fbId), AppleIdHash = db.SignInIds.Hash(appleId) });
        db.Avatars.Wear(Id, look.Avatar, catalogue);
        if (HasPicture && catalogue.PortraitOf(look) is { } portrait)
            db.Pictures.Save(Id, portrait);
    }
}
