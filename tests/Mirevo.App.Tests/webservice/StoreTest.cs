namespace Mirevo.App.Tests.WebServices;

/// <summary>
/// The seeded user signed in on a phone that has the spot store and the social state, and no screens.
/// </summary>
public abstract class StoreTest : WebTest
{
    protected StoreTest()
        : base(withServer: true)
    {
        Me = SignInAsSeededUser();
        Hub.CustomizableAvatar = Spawn(new CustomizableAvatar());
        Hub.LoggedUser = Spawn(new LoggedUser());
        Hub.ActivityIndicator = Spawn(
            new ActivityIndicator { ActivityVisualObj = new SceneObject("Spinner") { IsActive = false } }
        );
        LocationTemplate.CreateFor(Hub).Object.Spawn();
        Spawn(new CheckSession());
        SpotStoreTemplate.CreateFor(Hub).Spawn();
    }

    protected string Me { get; }
    protected SpotCollection Store => Hub.SpotCollection;
    protected LoggedUser Social => Hub.LoggedUser;
    protected bool IsBusy => Hub.ActivityIndicator.ActivityVisualObj.IsActive;

    /// <summary>Lets the phone find its position, and waits for the first page.</summary>
    protected void Load()
    {
        Phone.Settings.GrantAll();
        App.Until(() => Store.IsLoaded);
        Settle();
    }

    protected void Settle() => App.Seconds(0.6);

    protected int Sent(string route) => Web.Sent.Count(request => request.Url.Contains(route));

    protected Spot OnServer(string? id) =>
        Answer<Spot>((done, failed) => Services.SpotService.GetById(id, done, failed));
}
