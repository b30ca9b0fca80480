/*
 * Answers the app's permission requests from the phone's settings, and prompts the user only while
 * the setting is still ShouldAsk. Requests made while a prompt is open join its list in waiting;
 * the one answer is stored in the settings first and then told to the whole list. Callbacks are
 * posted to the inbox rather than called directly, and a request without a callback is allowed.
 */
namespace Mirevo.Simulator;

/// <summary>Asks the user for one permission.</summary>
public sealed class PermissionPrompt(Permission permission, Action<bool> onAnswer) : ConsentPrompt(onAnswer)
{
    public Permission Permission => permission;
}

/// <summary>Asks the user once about each permission, however many requests wait for the answer.</summary>
sealed class PermissionService(SimulatedPhone phone, Inbox inbox) : IPermissions
{
    readonly Dictionary<Permission, List<Action<PermissionState>?>> waiting = [];

    public bool IsGranted(Permission permission) => phone.Settings.IsGranted(permission);

    public PermissionState Request(Permission permission, Action<PermissionState>? onAnswer = null)
    {
        var state = phone.Settings[permission];
        if (state != PermissionState.ShouldAsk)
            Tell(onAnswer, state);
        else if (waiting.TryGetValue(permission, out var others))
            others.Add(onAnswer);
        else
            Prompt(permission, onAnswer);
        return state;
    }

    void Prompt(Permission permission, Action<PermissionState>? onAnswer)
    {
        // The list is entered before the sheet is shown, so Decide finds this listener even if the
        // answer comes during Show.
        waiting[permission] = [onAnswer];
        phone.Sheets.Show(new PermissionPrompt(permission, isAllowed => Decide(permission, isAllowed)));
    }

    void Decide(Permission permission, bool isAllowed)
    {
        var state = isAllowed ? PermissionState.Granted : PermissionState.Denied;
        phone.Settings[permission] = state;
        waiting.Remove(permission, out var listeners);
        listeners?.ForEach(listener => Tell(listener, state));
    }

    void Tell(Action<PermissionState>? listener, PermissionState state) => inbox.Post(() => listener?.Invoke(state));
}
