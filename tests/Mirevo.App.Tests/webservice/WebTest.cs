namespace Mirevo.App.Tests.WebServices;

/// <summary>A call of one of the app's clients, waiting for its two events.</summary>
public delegate void Request<T>(Signal<T> onComplete, ErrorEvent onError);

/// <summary>An app with a reference hub, whose requests a test can watch and wait for.</summary>
public abstract class WebTest : AppTest
{
    protected WebTest(bool withServer = false)
        : base(withServer)
    {
        Web = new WebSpy(Device.Web);
        App.Run.Provide<IWebClient>(Web);
        Hub = Spawn(new ReferenceProvider());
    }

    protected static WebService Services => WebService.Instance;
    protected WebSpy Web { get; }
    protected ReferenceProvider Hub { get; }

    protected T Answer<T>(Request<T> request)
    {
        var (payload, failure) = Complete(request);
        Assert.True(failure is null, $"{failure?.Message} {failure?.Response}");
        return payload;
    }

    protected RequestException Failure<T>(Request<T> request) =>
        Assert.IsType<RequestException>(Complete(request).Failure);

    /// <summary>Signs in as the seeded user who has Vells, followers, messages and notifications.</summary>
    /// <returns>The user's id.</returns>
    protected string SignInAsSeededUser()
    {
        var identity = Result<IReadOnlyList<Identity>?>(done =>
            Phone.Cloud.FetchIdentities(SignInProvider.Apple, done)
        )![0];
        var signedIn = BaseEvent.GetNewObject<SessionEvent, Session>(session =>
        {
            UserData.Registry(session.user!);
            UserData.SetToken(session.validation_token);
        });
        Services.SessionService.Login("", "", "", identity.Id, signedIn);
        App.Until(UserData.HasRegistry);
        return UserData.GetUserID()!;
    }

    /// <summary>Runs frames until the callback has been called, which must happen just once.</summary>
    protected T Result<T>(Action<Action<T>> start)
    {
        var results = new List<T>();
        start(results.Add);
        App.Until(() => results.Count > 0);
        return Assert.Single(results);
    }

    (T Payload, RequestException? Failure) Complete<T>(Request<T> request) =>
        Result<(T, RequestException?)>(done =>
            request(
                BaseEvent.GetNewObject<Signal<T>, T>(payload => done((payload, null))),
                BaseEvent.GetNewObject<ErrorEvent, RequestException>(failure => done((default!, failure)))
            )
        );
}
