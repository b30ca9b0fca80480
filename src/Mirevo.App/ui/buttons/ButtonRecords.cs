namespace Mirevo.UI;

/// <summary>An icon, and the name that it is found by.</summary>
public sealed record IconNamePair(Sprite? Icon, string Name);

/// <summary>The state of a button that has nothing to remember.</summary>
public sealed class ButtonState;

/// <summary>Marks a drop-down as the phone's own. It has no behaviour.</summary>
public sealed class NativeDropdown : Behaviour;
