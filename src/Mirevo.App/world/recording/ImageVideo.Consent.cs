/*
 * Keeps the two answers, for the screen and for the microphone, that a recording depends on.
 * AndroidUtils passes the phone's answers to the methods here, while Record runs AwaitConsent and
 * goes on only if permiteGravar is Allowed. OnClickStartRecord sets both to Allowed beforehand, so
 * the waiting loops are normally passed at once, but a refusal within the first 0.1 seconds still
 * stops the attempt.
 */
namespace Mirevo.World;

// The user's consent to filming the screen and to the microphone.
public sealed partial class ImageVideo
{
    public enum Consent
    {
        Denied = -1,
        /// <summary>
        /// This is 0, the default, so a consent that nobody has set counts as unanswered.
        /// </summary>
        Waiting,
        Allowed,
    }

    const float ConsentPollSeconds = 0.1f;

    /// <summary>Whether the screen may be recorded.</summary>
    public Consent permiteGravar { get; set; }

    /// <summary>Whether the microphone may be recorded.</summary>
    public Consent permiteMicGravar { get; set; }

    /// <summary>Recording is allowed.</summary>
    public void PermiteGravar()
    {
        Log.Info("<IMG> Pode gravar = permissao ok");
        permiteGravar = Consent.Allowed;
    }

    /// <summary>Recording is refused.</summary>
    public void NaoPermiteGravar()
    {
        Log.Info("<IMG> Nao gravar - sem permissao");
        permiteGravar = Consent.Denied;
        // With gravando off, OnFrame no longer fills the bar or reaches the automatic stop.
        StopCounting();
    }

    /// <summary>The microphone is allowed.</summary>
    public void PermiteMicGravar()
    {
        Log.Info("<IMG> Pode gravar MIC = permissao ok");
        permiteMicGravar = Consent.Allowed;
    }

    /// <summary>The microphone is refused.</summary>
    public void NaoPermiteMicGravar()
    {
        Log.Info("<IMG> Nao gravar MIC - sem permissao");
        permiteMicGravar = Consent.Denied;
        StopCounting();
    }

    /// <summary>Says that recording needs permission. Either button leads back to the menu of durations.</summary>
    public void PopupSemPermissao()
    {
        permiteGravar = Consent.Denied;
        var popup = Screens.GetOrCreateScreen<GenericPopupScreen>();
        popup.Show(
            Translated("popup_novideo_header", "Permission Needed"),
            Translated("popup_novideo_text", "To record your Vell in a video we need to have the permissions."),
            Translated("gen_ok", "Ok"),
            Translated("gen_cancelar", "Cancel"),
            secondaryButtonText: null,
            slideIn: false,
            mainAction: Dismiss,
            cancelAction: Dismiss
        );

        void Dismiss()
        {
            popup.Close();
            VoltarMenuVideo();
        }

        // The English text is used when no TranslationManager is live, and also when it returns
        // null for the key.
        static string Translated(string key, string fallback) =>
            TranslationManager.Live?.GetTranslatedText(key) ?? fallback;
    }

    IEnumerable<Wait> AwaitConsent()
    {
        yield return Wait.Seconds(ConsentPollSeconds);
        Log.Info("<IMG> Gravar: ESPERA Permissao MIC...");
        while (permiteMicGravar == Consent.Waiting)
            yield return PollBackKey();

        // A refused microphone refuses the whole recording. Folding it into permiteGravar ends the
        // loop below and leaves Record a single value to check.
        if (permiteMicGravar == Consent.Denied)
            permiteGravar = Consent.Denied;
        else
            Log.Info("<IMG> Gravar: Permissao MIC = OK");

        Log.Info("<IMG> Gravar: ESPERA Permissao GRAVAR TELA...");
        while (permiteGravar == Consent.Waiting)
            yield return PollBackKey();
    }

    Wait PollBackKey()
    {
        // The phone's back key arrives as Escape. It refuses both consents, so that whichever loop
        // is waiting ends and the other is not entered.
        if (Input.IsDown(Key.Escape))
            permiteGravar = permiteMicGravar = Consent.Denied;
        return Wait.Seconds(ConsentPollSeconds);
    }
}
