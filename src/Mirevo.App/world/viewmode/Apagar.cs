namespace Assets.Scripts.UI.Home.Pellion;

/// <summary>"Delete": marks an object that is meant to go. It has no behaviour.</summary>
public sealed class Apagar : Behaviour;
