namespace Mirevo.Server.Hosting;

/// <summary>The web page whose title the app's connectivity check looks for.</summary>
static class HomePage
{
    static ReadOnlySpan<byte> Html => "<!doctype html><title>Mirevo</title><p>Mirevo is running.</p>"u8;

    public static void Map(RouteGroup routes) =>
        routes.Get("/", _ => new Answer("text/html; charset=utf-8", Html.ToArray()));
}
