using Mirevo.Simulator;
using Mirevo.Social;
using Quillon.Webservice.Models;

namespace Mirevo.Bench;

/// <summary>
/// A round of the host of the neighbourhood through the screens that the Vells' road leaves out: the messages, the
/// notifications, a search, a game played to its end, and a Vell filmed and found in the gallery.
/// </summary>
static class WideRoad
{
    const string Message = "Great, I'll save you a seat 🎉";
    const string Reacted = "reacted to your Vell";
    const string GameLost = "Not enough for the crown.";
    const string VideoReady = "Your video is ready!";
    const double GameSeconds = 60;
    const double FilmingSeconds = 30;

    public static void GoRound(TestPhone phone)
    {
        phone.Tap("Messages").WaitFor(Message).Wait(0.5).Tap("Home").WaitFor("Create");
        phone.Tap("Notifications").WaitFor(Reacted).Wait(0.5).Tap("Back").WaitForNo("List");
        phone.Tap("Search").Fill("search_hint", "luca").WaitFor("Luca Ferraz").Wait(0.5).Tap("Back").WaitFor("Create");
        Film(phone);
        Play(phone);
    }

    static void Film(TestPhone phone)
    {
        OpenVells(phone, upTo: 0);
        phone.Tap("Record").WaitFor("Film this Vell").Tap("7 s");
        phone.WaitUntil(() => phone.Handset.Sheets.Top is not null).Handset.Sheets.Require<RecordingPrompt>().Allow();
        phone.WaitFor(VideoReady, FilmingSeconds).Tap("Gallery");
        phone.WaitUntil(() => phone.Handset.Sheets.Top is not null).Handset.Sheets.Require<GallerySheet>().Dismiss();
        phone.Wait(0.5).Tap("Close").WaitFor("Close Vell").Tap("Close Vell").WaitFor("Create");
    }

    static void Play(TestPhone phone)
    {
        var game = phone.Read(() =>
            Find.First<HomeScreen>()!
                .SpotButtonInstances.FindIndex(head => head.SpotComponent.SpotInfo!.type == Game.SpotType)
        );
        OpenVells(phone, upTo: game);
        phone.Wait(1).Tap("Play").WaitFor("Customise").Tap("Play").WaitFor("Go!");
        phone.WaitFor(GameLost, GameSeconds).Wait(0.5).Tap("Leave").WaitFor("Create");
    }

    // The strip brings each Vell that opens to its middle, so the next one is always in reach.
    static void OpenVells(TestPhone phone, int upTo)
    {
        for (var index = 0; index <= upTo; index++)
        {
            var author = phone.Read(() => Find.First<HomeScreen>()!.SpotButtonInstances[index].SpotComponent.SpotInfo!);
            phone.Tap($"Vell by {author.user!.nickname}").WaitFor($"@{author.user.nickname}").Wait(0.5);
        }
    }
}
