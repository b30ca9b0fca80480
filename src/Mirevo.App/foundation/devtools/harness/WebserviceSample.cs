using System.Runtime.CompilerServices;

namespace Mirevo.Foundation;

/// <summary>Tries the web service by hand: each operation sends one request and writes the answer to the log.</summary>
public sealed partial class WebserviceSample : Behaviour
{
    readonly ErrorEvent onGenericError = new();

    /// <summary>"Encryption test". The result is for a debugger to look at.</summary>
    public void TesteEncrypt(string text) => EncryptorDecryptor.Encrypt(text);

    /// <summary>"Decryption test". The result is for a debugger to look at.</summary>
    public void TesteDecrypt(string text) => EncryptorDecryptor.Decrypt(text);

    protected override void OnCreate() => onGenericError.Listen(this, error => WebService.Instance.GenericError(error));

    protected override void OnStart() => WebService.Instance.ChangeKey(UserData.GetToken());

    /// <summary>The services, once the operation has been announced; null while the harness is not running.</summary>
    WebService? Begin([CallerMemberName] string operation = "")
    {
        if (!IsRunning)
            return null;

        Log.Info($"<color=green>Executing</color> <color=red>{nameof(WebserviceSample)}.{operation}</color>");
        return WebService.Instance;
    }

    /// <summary>A result event that logs a line about its answer, without the secrets in it.</summary>
    static Signal<T> Prints<T>(Func<T, string> describe) =>
        BaseEvent.GetNewObject<Signal<T>, T>(answer => Log.Info(Secrets.Mask(describe(answer))));

    static Signal<T> Prints<T>(string heading = "Generic Print: ") => Prints<T>(answer => $"{heading}{answer}");

    static Signal<T[]> PrintsFirst<T>(string what) =>
        Prints<T[]>(all => $"{what} Loaded: Length {all.Length}; Test first element: {all.FirstOrDefault()}");

    static void GenericPrint(string text) => WebService.Instance.GenericPrint(text);
}
