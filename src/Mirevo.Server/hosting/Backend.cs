using Mirevo.Server.Accounts;
using Mirevo.Server.Avatars;
using Mirevo.Server.Phone;
using Mirevo.Server.Seed;

namespace Mirevo.Server.Hosting;

/// <summary>What all requests share: the settings, the catalogue and the two databases.</summary>
sealed class Backend : IDisposable
{
    public Backend(ServerOptions options)
    {
        PrivateFiles.CreateFolder(options.DataFolder);
        Options = options;
        Catalogue = new Catalogue(options.CatalogueFolder);
        Scrambler = new Scrambler(options.ScramblerKey);
        Providers = new SignInProviders(options.DataFolder);
        PhoneKey = new PhoneKey(options.DataFolder);
        var signInIds = SignInIds.Of(options.DataFolder);
        Production = DatabaseNamed("production.db", signInIds);
        Staging = DatabaseNamed("staging.db", signInIds);
    }

    public ServerOptions Options { get; }
    public Catalogue Catalogue { get; }
    public Scrambler Scrambler { get; }
    public SignInProviders Providers { get; }
    public PhoneKey PhoneKey { get; }
    public Database Production { get; }
    public Database Staging { get; }

    /// <summary>The turns to hash a password, one for each that may be hashed at once.</summary>
    public Turns Hashing { get; } = new(Passwords.AtOnce);

    /// <summary>The turns to hold a body larger than most.</summary>
    public Turns LargeBodies { get; } = new(RequestBody.LargeAtOnce);

    /// <summary>Production, and staging once somebody has used it.</summary>
    public Database[] DatabasesInUse => Staging.Exists ? [Production, Staging] : [Production];

    public void Dispose()
    {
        Production.Dispose();
        Staging.Dispose();
    }

    Database DatabaseNamed(string file, SignInIds signInIds) =>
        new(Path.Combine(Options.DataFolder, file), Options.TimeProvider, signInIds, Populate);

    void Populate(Db db)
    {
        if (Options.Seed)
            new Neighbourhood(db, Catalogue, Providers).Populate();
    }
}
