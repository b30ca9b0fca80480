using Assets.Scripts.UI.Elements;
using Mirevo.Avatars;
using Mirevo.Engine.Graphics;
using Mirevo.Social;

namespace Mirevo.Bench;

/// <summary>
/// What a long session can come to keep: the pictures of many people that it has shown, and every outfit of the
/// catalogue decoded.
/// </summary>
static class Ceilings
{
    const int Searches = 40;
    const int PeoplePerSearch = 20;
    const int PicturePixels = 256;
    const double BytesPerMegabyte = 1024 * 1024;

    public static void Measure()
    {
        using var rig = new Rig { DrawsEvery = 20 };
        var phone = rig.Phone.AtHome();
        var start = Resident(phone);

        MeetStrangers(rig.Town, phone);
        var pictures = Resident(phone);
        var pool = phone.Read(() => ProfilePicture.PicturePool);
        Figures.Print("pictures_mb", (pictures - start) / BytesPerMegabyte);
        Figures.Explain(
            $"{start / BytesPerMegabyte:0} to {pictures / BytesPerMegabyte:0} MB resident; {pool.Users.Count()} pictures of {pool.Bytes / BytesPerMegabyte:0} MB pooled"
        );

        var packs = DecodeEveryPack(phone);
        var outfits = Resident(phone);
        Figures.Print("outfits_mb", (outfits - pictures) / BytesPerMegabyte);
        Figures.Explain(
            $"{packs} packs: {pictures / BytesPerMegabyte:0} to {outfits / BytesPerMegabyte:0} MB resident"
        );
    }

    /// <summary>Searches for one group of people after another, each with a picture of their own.</summary>
    static void MeetStrangers(Town town, TestPhone phone)
    {
        var portrait = Texture.Draw(PicturePixels, PicturePixels, canvas => canvas.Clear(SkiaSharp.SKColors.Coral));
        var png = portrait.EncodePng();
        phone.Tap("Search");
        for (var search = 0; search < Searches; search++)
        {
            var stem = $"group{search:00}x";
            town.Portray(town.MoveIn(stem, PeoplePerSearch), png);
            phone.Fill("search_hint", stem).WaitFor($"@{stem}0");
            phone.WaitUntil(() => Find.All<FollowerItem>().Count == PeoplePerSearch).Wait(1);
        }

        // A closed search keeps its results for when it opens again; the next search lets them go.
        phone.Fill("search_hint", "nobody").WaitFor("We found nobody by that name.").Tap("Back").WaitFor("Create");
    }

    static int DecodeEveryPack(TestPhone phone)
    {
        var manifest = Path.Combine(AppContext.BaseDirectory, "content", "manifest.json");
        var packs = PackManifest.Read(File.ReadAllBytes(manifest))!.Packs.ToList();
        var answered = 0;
        phone.Do(() =>
        {
            foreach (var pack in packs)
                AssetSystem.Current.LoadAsset(pack.id).Listen(null, _ => answered++);
        });
        phone.WaitUntil(() => answered == packs.Count);
        return packs.Count;
    }

    // Whatever the collector can free goes first, native pixels included, which wait for their finalisers.
    static long Resident(TestPhone phone)
    {
        phone.Wait(2).Log.ThrowIfFaulted();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
