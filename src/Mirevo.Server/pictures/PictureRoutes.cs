namespace Mirevo.Server.Pictures;

/// <summary>Profile pictures: uploaded by their owner, read by anybody.</summary>
static class PictureRoutes
{
    public static void MapUpload(RouteGroup routes) => routes.Limited.Post("/profile/picture/{me}", Upload);

    public static void MapDownload(RouteGroup routes) => routes.Get("/user/pictures/{id}", Download);

    static Answer Upload(Call call)
    {
        // The app labels its PNG "image/jpeg", so only the content counts.
        call.Db.Pictures.Save(call.Actor, Png.Pixels(call.Body.File("image")));
        return Answer.Of("response", true);
    }

    // A picture stored by an earlier version may still have its extra chunks.
    static Answer Download(Call call) =>
        new("image/png", Png.Pixels(call.Db.Pictures.Find(call["id"]) ?? throw Refusal.Missing("picture")));
}
