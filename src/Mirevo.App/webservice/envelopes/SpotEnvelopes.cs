namespace Quillon.Webservice.Models;

// The answers about Vells, comments and games. Each names the key under which its payload comes.

/// <summary>A Vell whose text may be scrambled.</summary>
public sealed class SpotResponse : ResponseBase<Spot>
{
    public Spot? spot;

    public override Spot? GetData()
    {
        spot?.text = EncryptorDecryptor.DecryptIfScrambled(spot.text);
        return spot;
    }
}

public sealed class SpotArrayResponse : ResponseBase<Spot[]>
{
    public Spot[] spots = [];

    public override Spot[] GetData() => spots;
}

public sealed class CommentResponse : ResponseBase<Comment>
{
    public Comment? comment;

    public override Comment? GetData() => comment;
}

public sealed class CommentArrayResponse : ResponseBase<Comment[]>
{
    public Comment[] comments = [];

    public override Comment[] GetData() => comments;
}

public sealed class GameResponse : ResponseBase<Game>
{
    public Game? game;

    public override Game? GetData() => game;
}

public sealed class GameScoreResponse : ResponseBase<Game>
{
    public Game? game;

    public override Game? GetData() => game;
}

public sealed class GameArrayResponse : ResponseBase<Game[]>
{
    public Game[] games = [];

    public override Game[] GetData() => games;
}
