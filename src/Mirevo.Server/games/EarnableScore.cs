namespace Mirevo.Server.Games;

/// <summary>
/// The most that a game can earn, so that nobody takes a place's record, and with it the game's Vell, by sending a
/// score that was never played. The app's push-up game is the only game. It lasts 30 seconds; a move earns at most 10
/// points, judged as it begins; only a counted tap begins one, and counted taps are a fifth of a second apart at
/// least. Such taps fit 150 in the game, the first at its start; one more allows for the game clock's rounding, which
/// may let a game run a frame long.
/// </summary>
static class EarnableScore
{
    const int PlayingSeconds = 30;
    const int TapsPerSecond = 5;
    const int MostPointsForAMove = 10;

    public const int Most = MostPointsForAMove * (PlayingSeconds * TapsPerSecond + 1);
}
