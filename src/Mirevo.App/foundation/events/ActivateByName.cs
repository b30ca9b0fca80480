namespace Mirevo.Foundation;

/// <summary>Shows or hides a view that it knows only by its object's name.</summary>
public sealed class ActivateByName : Behaviour
{
    public required string ObjectName { get; init; }

    public ShowHideInterface? ObjectToActivate =>
        field is not null && field.Object.Exists()
            ? field
            : field = Find.All<Behaviour>()
                .OfType<ShowHideInterface>()
                .FirstOrDefault(view => view.Object.Name == ObjectName);

    public void ToggleActivation() => ObjectToActivate?.Toggle();

    public void Activate(bool activate) => ObjectToActivate?.Show(activate);
}
