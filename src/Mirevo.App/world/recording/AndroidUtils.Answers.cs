namespace Mirevo.World;

// What the phone calls, on the object that it knows by name.
public sealed partial class AndroidUtils : IRecorderListener
{
    // Those of a pending permission request.
    public Action? onAllowCallback;
    public Action? onDenyCallback;
    public Action? onDenyAndNeverAskAgainCallback;

    static ImageVideo? Controller => Find.First<ImageVideo>();

    public void VideoRecorderCallback(string message)
    {
        if (message == RecorderMessages.InitFailed)
            ErroInicioGravar();
        else if (message == RecorderMessages.InitSucceeded)
            Permitido();
    }

    /// <summary>Recording is allowed.</summary>
    public void Permitido() => Controller?.PermiteGravar();

    /// <summary>Recording is refused.</summary>
    public void SemPermissao() => Controller?.NaoPermiteGravar();

    /// <summary>The microphone is allowed.</summary>
    public void PermitidoMic() => Controller?.PermiteMicGravar();

    /// <summary>The microphone is refused.</summary>
    public void SemPermissaoMic() => Controller?.NaoPermiteMicGravar();

    /// <summary>The recorder could not start.</summary>
    public void ErroInicioGravar()
    {
        Controller?.PopupSemPermissao();
        SemPermissao();
    }

    public void OnAllow() => Answer(onAllowCallback);

    public void OnDeny() => Answer(onDenyCallback);

    public void OnDenyAndNeverAskAgain() => Answer(onDenyAndNeverAskAgainCallback);

    void Answer(Action? callback)
    {
        callback?.Invoke();
        onAllowCallback = onDenyCallback = onDenyAndNeverAskAgainCallback = null;
    }
}
