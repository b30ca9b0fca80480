namespace Mirevo.Engine;

/// <summary>Gives every running behaviour of a type a turn in one phase of the frame.</summary>
sealed class FrameRoster<T>(FramePhase phase, Action<T> turn)
    where T : Behaviour
{
    readonly List<T> members = [];
    bool isOpen;

    /// <summary>Those that were running when the phase began.</summary>
    public List<T> Members => members;

    /// <summary>Joins the frame. A run without such behaviours never does, and pays nothing.</summary>
    public void Open()
    {
        if (!isOpen)
            Run.Current.On(phase, GiveTurns);
        isOpen = true;
    }

    void GiveTurns()
    {
        Find.Running(members);
        foreach (var member in members)
        {
            if (member.IsRunning)
                Guard.Attempt(member, turn);
        }
    }
}
