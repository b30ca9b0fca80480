namespace Mirevo.Simulator;

/// <summary>
/// Something that the phone shows over the app. A sheet says what it asks and takes the answer, from a person through
/// the shell or from code.
/// </summary>
public abstract class SystemSheet
{
    internal SheetStack? Stack { get; set; }

    /// <summary>Whether the app gets no frames while this is up.</summary>
    public virtual bool PausesApp => false;

    /// <summary>What the back key does: a question counts as refused or cancelled.</summary>
    public virtual void Dismiss() => Close();

    /// <returns>False when it was closed already, so that no question is answered twice.</returns>
    protected bool Close() => Stack?.Remove(this) ?? false;
}

/// <summary>The app's permissions, the location switch and the phone's other settings.</summary>
public sealed class SettingsSheet : SystemSheet
{
    public override bool PausesApp => true;
}

/// <summary>A yes-or-no question that the app waits for.</summary>
public abstract class ConsentPrompt(Action<bool> onAnswer) : SystemSheet
{
    public override bool PausesApp => true;

    public void Allow() => Answer(true);

    public void Deny() => Answer(false);

    public override void Dismiss() => Deny();

    void Answer(bool isAllowed)
    {
        if (Close())
            onAnswer(isAllowed);
    }
}
