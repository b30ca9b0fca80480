namespace Mirevo.Server.Avatars;

/// <summary>The avatar catalogue and its packs, which the app downloads before anybody has signed in.</summary>
static class CatalogueRoutes
{
    public static void MapRecords(RouteGroup routes)
    {
        foreach (var kind in (string[])["categories", "parts", "animations"])
            routes.Get($"/{kind}/get/all", call => Answer.Of(kind, call.Backend.Catalogue.Records(kind)));
    }

    public static void MapPacks(RouteGroup routes) => routes.Get("/{**path}", Download);

    static Answer Download(Call call)
    {
        var path = call["path"];
        var content = call.Backend.Catalogue.Download(path) ?? throw Refusal.Missing("pack");
        return new(Path.GetExtension(path) == ".json" ? "application/json" : "model/gltf-binary", content);
    }
}
