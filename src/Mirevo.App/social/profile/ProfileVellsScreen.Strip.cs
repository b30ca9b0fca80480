/*
 * Keeps two lists in step with the strip: its buttons, and the Vell objects they stand for. Spots
 * enter through Create3DHeadsFrom, which makes a Vell and then a button for it. Switching a button
 * on snaps the strip to it, and the start of a snap leads to HandleSnapSelection, which selects
 * the button and shows its Vell. A snap to the last button also asks for the next page.
 */
namespace Mirevo.Social;

// The strip of buttons, one for each Vell.
public partial class ProfileVellsScreen
{
    public Transform spotButtonParent = null!;
    public ScrollToPosition headScrollToPosition = null!;
    public RadioToggle ParentRadioToggle = null!;
    public Template<SpotButtonUI> SpotButtonTemplate = null!;
    public Template<SpotComponent> SpotTemplate = null!;

    readonly List<SpotButtonUI> spotButtonInstances = [];
    readonly List<SpotComponent> listSpotsUser = [];

    public void HandleSnapSelection(SceneObject snappedObject, SceneObject? previous)
    {
        if (Profile.IsNotBeingShown)
            return;

        // The pattern needs two children or more: with A, B and C a snap to C asks for another
        // page, while a lone A asks for none.
        if (spotButtonParent.Children is [_, .., var last] && last.Object == snappedObject)
            ProximaPaginaSpots();
        if (snappedObject.Get<SpotButtonUI>() is not { BeingDestroyed: false, IsDoomed: false } button)
            return;

        button.Select();
        ShowVell(button.SpotComponent);
    }

    void Create3DHeadsFrom(Spot[] spots)
    {
        // Needs idUser to be set already, since spots of other users are dropped here.
        foreach (var spot in spots.Where(spot => spot.user_id == idUser))
            CreateGuiItemFrom(CreateSpot(spot));
    }

    SpotComponent CreateSpot(Spot spot)
    {
        var vell = SpotTemplate.Instantiate();
        vell.SetSpotData(spot);
        vell.Object.Name = $"{(spot.dynamic ? "FollowMe" : "Spot")} - {spot.user?.nickname} - {spot.created_at}";
        vell.Object.IsActive = true;
        // Kept for ReleaseSpots to destroy, because ClearButtonList removes the buttons and leaves
        // the Vells standing.
        listSpotsUser.Add(vell);
        return vell;
    }

    void CreateGuiItemFrom(SpotComponent spotComponent)
    {
        var button = SpotButtonTemplate.Instantiate(spotButtonParent);
        button.Initialize(spotComponent, headScrollToPosition, GetType());
        button.OnOffButton.OnButtonActivated.Listen(this, () => SnapTo(button));
        AddToButtonList(button);
    }

    // A snap switches its button on, which must not snap again.
    void SnapTo(SpotButtonUI button)
    {
        if (headScrollToPosition.LatestSnapped != button.Transform)
            headScrollToPosition.SnapTo(button.Transform);
    }

    void AddToButtonList(SpotButtonUI button)
    {
        spotButtonInstances.Add(button);
        button.GiveHeadTo(this);
        ParentRadioToggle.AddButton(button.OnOffButton);
    }

    void SnapToFirstElement()
    {
        // Set here, since a drag can cancel the first snap, which would otherwise set it.
        headScrollToPosition.AutoSnap = true;
        if (paginaAtual == 1)
            headScrollToPosition.SnapToIndex(0);
        else
            Log.Info("<<PROFILE>> NAO SNAP ?!");
    }

    void ClearButtonList()
    {
        // IfExists skips buttons that are already gone, so the list may hold dead entries until it
        // is cleared.
        spotButtonInstances.ForEach(button => button.IfExists()?.Object.Destroy());
        spotButtonInstances.Clear();
        ParentRadioToggle.ClearButtons();
    }

    void ReleaseSpots()
    {
        listSpotsUser.ForEach(vell => vell.IfExists()?.Object.Destroy());
        listSpotsUser.Clear();
    }
}
