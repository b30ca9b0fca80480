/*
 * Turns pointer movement into a change of view and held keys into steps, both only while IsActive
 * is set. PhoneShell sets it with the right button, passes keys to Hold and LetGo, and has Advance
 * run in each animation phase.
 */
namespace Mirevo.Simulator;

/// <summary>Carries the phone around the room while the right mouse button is down.</summary>
sealed class Walker(Viewpoint view)
{
    const float DegreesPerUnit = 0.09f;
    const float MetresPerSecond = 1.4f;

    static readonly Dictionary<Key, Vector3> Directions = new()
    {
        [Key.W] = Vector3.UnitZ,
        [Key.S] = -Vector3.UnitZ,
        [Key.D] = Vector3.UnitX,
        [Key.A] = -Vector3.UnitX,
        [Key.E] = Vector3.UnitY,
        [Key.Q] = -Vector3.UnitY,
    };

    readonly HashSet<Key> held = [];

    public bool IsActive
    {
        get;
        set
        {
            field = value;
            // Clearing on each assignment stops the walk at once, even if a key is still down.
            held.Clear();
        }
    }

    public void Look(Vector2 mouseMovement)
    {
        if (!IsActive)
            return;

        // A move of 100 units turns the view by 9 degrees.
        view.Yaw += mouseMovement.X * DegreesPerUnit;
        view.Pitch -= mouseMovement.Y * DegreesPerUnit;
    }

    /// <returns>Whether the key was taken for walking.</returns>
    public bool Hold(Key key)
    {
        // False leaves the key to PhoneShell, which then tries its other uses.
        if (!IsActive || !Directions.ContainsKey(key))
            return false;

        held.Add(key);
        return true;
    }

    public void LetGo(Key key) => held.Remove(key);

    public void Advance()
    {
        // Each held key makes its own step, so W and S cancel out. At 0.02 seconds a frame, a step
        // is 0.028 metres.
        foreach (var key in held)
            view.Walk(Directions[key] * MetresPerSecond * Clock.Delta);
    }
}
