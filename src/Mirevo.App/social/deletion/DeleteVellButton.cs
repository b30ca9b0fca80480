namespace Mirevo.Social;

/// <summary>The delete control of a Vell. It acts only on the user's own, and only after two popups.</summary>
public sealed class DeleteVellButton : Behaviour
{
    const float RecheckSeconds = 0.1f;

    public Spot? spotToDelete;

    BasePopup? openedPopup;

    public Signal OnConfirmDelete { get; } = new();

    static ScreenCollection Screens => ReferenceProvider.Current.ScreenCollection;
    bool IsOwnVell => SpotComponent.IsThisMySpot(ReferenceProvider.Current.LoggedUser.ID, spotToDelete);

    public void SetSpot(Spot? spot) => spotToDelete = spot;

    public void CallPopup()
    {
        if (IsOwnVell)
            openedPopup = Ask<DeleteVellPopup>(OpenConfirmationPopup);
    }

    public void OpenConfirmationPopup()
    {
        Screens.CloseScreen<DeleteVellPopup>();
        Ask<ConfirmDeletePopup>(ConfirmDelete);
    }

    public void ConfirmDelete()
    {
        OnConfirmDelete.Raise();
        Screens.CloseScreen<ConfirmDeletePopup>();
    }

    public void CancelDelete()
    {
        Screens.CloseScreen<DeleteVellPopup>();
        Screens.CloseScreen<ConfirmDeletePopup>();
    }

    /// <summary>Only closes the popup: the service takes no reports.</summary>
    public void Report() => openedPopup.IfExists()?.Close();

    public void CancelReport() => openedPopup.IfExists()?.Close();

    protected override void OnStart() => Every(RecheckSeconds, Recheck);

    void Recheck()
    {
        if (spotToDelete is not null)
            GetOrAdd<CanvasGroup>().Alpha = IsOwnVell ? 1 : 0;
    }

    T Ask<T>(Action onAgreed)
        where T : BasePopup
    {
        var popup = Screens.GetOrCreateScreen<T>();
        popup.Show("", "", slideIn: false, onAgreed, CancelDelete, CancelDelete);
        return popup;
    }
}

/// <summary>Offers to delete a Vell.</summary>
public sealed class DeleteVellPopup : BasePopup;

/// <summary>Asks once more, since a deletion cannot be undone.</summary>
public sealed class ConfirmDeletePopup : BasePopup;
