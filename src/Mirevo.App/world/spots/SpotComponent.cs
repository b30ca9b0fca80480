namespace Mirevo.World;

/// <summary>One Vell in the scene.</summary>
public class SpotComponent : Behaviour;
