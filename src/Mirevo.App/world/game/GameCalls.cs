namespace Mirevo.World;

/// <summary>
/// The backing of the game's central message, which stays through the count-down and otherwise for a moment.
/// </summary>
sealed class GameCall(GamePushUpScreen game) : Behaviour
{
    const float Seconds = 1.2f;

    float shownSeconds;

    protected override void OnEnable() => shownSeconds = 0;

    protected override void OnFrame()
    {
        shownSeconds += Clock.Delta;
        Object.IsActive = shownSeconds < Seconds || game.gameEstagio == GamePushUpScreen.GameEstagio.preparando;
    }
}

/// <summary>Shows the seconds that are left of the count-down in the label on its object.</summary>
sealed class CountDownDigit(GamePushUpScreen game) : Behaviour
{
    static readonly string[] Digits = ["", " 1", " 2", " 3"];

    protected override void OnLateFrame() =>
        Require<Label>().Text = Digits[Math.Clamp((int)MathF.Ceiling(game.tempoEsperaIniciar), 0, Digits.Length - 1)];
}
