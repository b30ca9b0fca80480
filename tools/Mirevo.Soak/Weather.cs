/*
 * Each Change first undoes the last disturbance, then rolls for a new one: one time in five a
 * fault from Spoil, otherwise a delay if isRemote, otherwise nothing. A disturbance lives either
 * in network.Mode or in the mishap handle, and Clear resets both. Spoil and Lag overwrite the
 * handle without disposing it, so Clear has to run before them.
 */
namespace Mirevo.Soak;

/// <summary>Spoils the network, all of it or one route, and mends it again.</summary>
sealed class Weather(SimulatedNetwork network, Random dice, Report report)
{
    const int RecentRequests = 30;

    static readonly string[] Rubbish =
    [
        "",
        "<html>Sign in to the hotel's network</html>",
        "null",
        "[]",
        "{}",
        """{"status":"success","code":200,"da""",
        """{"status":"success","code":200}""",
        """{"status":"success","code":200,"spot":{},"user":{},"session":{},"avatar":{},"game":{},"comment":{}}""",
        """{"status":"success","code":200,"spots":[null,{}],"users":[{}],"comments":[{}],"notifications":[{}]}""",
        """{"status":"success","code":200,"spot":7,"spots":"many","user":[]}""",
        """{"status":"error","code":400,"errors":["No."]}""",
    ];

    /// <summary>Some phones are always slow, so that answers keep finding the user on another screen.</summary>
    readonly bool isRemote = dice.OneIn(3);

    IDisposable? mishap;

    /// <summary>
    /// Slow and offline set only the mode and leave mishap null, so both are checked.
    /// </summary>
    bool IsFair => mishap is null && network.Mode == NetworkMode.Online;

    public void Change()
    {
        Clear();
        if (dice.OneIn(5))
            Spoil();
        else if (isRemote)
            Lag("");
    }

    public void Clear()
    {
        // Asked before the reset, which would make it true; an already healthy network adds no
        // note.
        if (!IsFair)
            report.NoteChange("the network is healthy");
        mishap?.Dispose();
        (mishap, network.Mode) = (null, NetworkMode.Online);
    }

    void Spoil()
    {
        // Empty two times in three, and also when no request has been sent yet.
        var route = dice.OneIn(3) ? RecentRoute() : "";
        var rubbish = dice.Pick(Rubbish);
        // Only the picked action runs. The answer with rubbish is listed twice to take two of the
        // seven places.
        var (name, arrange) = dice.Pick<(string, Action)>(
            ("is slow", () => network.Mode = NetworkMode.Slow),
            ("is offline", () => network.Mode = NetworkMode.Offline),
            ("is uneven", () => Lag(RecentRoute())),
            ($"drops '{route}'", () => mishap = network.Drop(route)),
            ($"answers '{route}' with 500", () => mishap = network.Fail(route, 500, rubbish)),
            ($"answers '{route}' with {rubbish}", () => mishap = network.Answer(route, rubbish)),
            ($"answers '{route}' with {rubbish}", () => mishap = network.Answer(route, rubbish))
        );
        report.NoteChange($"the network {name}");
        // Comes after the note, since Lag adds a second one with its own route and seconds.
        arrange();
    }

    void Lag(string route)
    {
        var seconds = dice.Between(0.2f, 6);
        report.NoteChange($"the network delays '{route}' by {seconds:0.0} s");
        mishap = network.Delay(route, seconds);
    }

    /// <summary>The host of a request that was made lately, which is one micro-service.</summary>
    string RecentRoute() =>
        network.Sent.TakeLast(RecentRequests).ToList() is [_, ..] recent ? new Uri(dice.Pick(recent).Url).Host : "";
}
