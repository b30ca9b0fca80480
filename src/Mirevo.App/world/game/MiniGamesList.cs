namespace Mirevo.World;

/// <summary>A game as a list shows it.</summary>
public sealed record MiniGameInfo(string GameType, string GameTitle, Sprite Icon);

/// <summary>The mini-games that the editor offers.</summary>
public sealed record MiniGamesList(IReadOnlyList<MiniGameInfo> MiniGames)
{
    public static MiniGamesList Standard => new([new("PUSH-UP", "Push-up", Icon.Fill("barbell"))]);
}
