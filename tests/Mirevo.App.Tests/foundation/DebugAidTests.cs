/*
 * Exercises the developer aids: report buttons, connection warning, scene test switches and
 * preferences viewer. The tests provide an AppBuild where the outcome depends on the kind of
 * build, then spawn the aid, let simulated time or frames pass, and read the scene, the log or the
 * recorded network requests. Several of them rest on timing, so the lengths of the waits are part
 * of what is checked.
 */
using System.Globalization;

namespace Mirevo.App.Tests.Foundation;

public class DebugAidTests() : ScreenTest(withServer: true)
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_debug_build_keeps_the_report_buttons(bool isDebug)
    {
        App.Run.Provide(new AppBuild { IsDebug = isDebug });
        // Toy sits below the inactive Box. With DontEnterInactive the hierarchy report names Box
        // with its [F] mark but does not go down to Toy.
        var shelf = new SceneObject("Shelf")
            .With(new SceneLoader { IsEnabled = false })
            .Containing(new SceneObject("Box") { IsActive = false }.Containing(new SceneObject("Toy")))
            .Spawn();
        var buttons = Put(
            Kit.Sheet(
                Kit.Button("kit_ok", null).With(new DebugLogHierarchy { root = shelf, DontEnterInactive = true }),
                Kit.Button("kit_cancel", null).With(new DebugObjectStatus { Target = shelf })
            )
        );

        App.Frames();
        buttons.Children.ToList().ForEach(App.Tap);

        // The buttons are tapped in order, so the hierarchy report comes before the status report.
        // In a build that is not a debug build the same taps must leave no line about the shelf.
        Assert.Equal(
            isDebug
                ? ["Shelf [T]\n - Box [F]\n", "Shelf\nActive: True\n\nComponents: \n SceneLoader\n Enabled: False\n\n"]
                : [],
            App.Log.Lines.Where(line => line.StartsWith("Shelf"))
        );
    }

    [Fact]
    public void The_connection_warning_shows_without_a_network_or_with_a_strangers_page()
    {
        App.Run.Provide(new AppBuild { IsDebug = true });
        var warning = OverlayTemplates.Connection().Object.Spawn();
        (bool, float) NextCheck()
        {
            // Just long enough for one more check: the test below counts two requests in 10.2
            // seconds, so each wait of 5.2 seconds brings in one new result.
            App.Seconds(5.2);
            return (warning.Require<ConnectionCheck>().IsConnected, warning.Require<CanvasGroup>().Alpha);
        }

        Assert.Equal((true, 0), NextCheck());
        // The request succeeds here but returns some other page, as a hotel's sign-in portal
        // would, and that must count as not connected. The substitute answer ends with the using,
        // so the next check sees the normal page again.
        using (Phone.Network.Answer("www.", "<title>Hotel sign-in</title>"))
            Assert.Equal((false, 1), NextCheck());
        Assert.Equal((true, 0), NextCheck());

        Phone.Network.Mode = NetworkMode.Offline;
        // Taken before the check. The tuple below is evaluated from left to right, so the second
        // count is read after NextCheck has run, and equal counts prove that no request goes out
        // while offline.
        var sent = Phone.Network.Sent.Count;
        Assert.Equal(((false, 1), sent), (NextCheck(), Phone.Network.Sent.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_connection_is_checked_in_every_build_and_only_a_debug_build_warns(bool isDebug)
    {
        App.Run.Provide(new AppBuild { IsDebug = isDebug });
        var warning = OverlayTemplates.Connection().Object.Spawn();
        // The pill is what the build switch turns on or off. The check itself runs on the warning
        // object, which is why IsConnected turns false in both builds while the pill and the alpha
        // follow isDebug.
        var pill = warning.Require<AutoActivationDev>().ActivationTarget!;

        using (Phone.Network.Answer("www.", "<title>Hotel sign-in</title>"))
            App.Seconds(10.2);

        // Checks come about five seconds apart, so 10.2 seconds hold two of them, whatever the
        // build.
        Assert.Equal(2, Phone.Network.Sent.Count(request => request.Url.Contains("//www.")));
        Assert.Equal(
            (false, isDebug, isDebug ? 1 : 0),
            (
                warning.Require<ConnectionCheck>().IsConnected,
                pill.IsActiveInHierarchy,
                warning.Require<CanvasGroup>().Alpha
            )
        );
    }

    [Fact]
    public void A_scenes_test_switches_act_at_start()
    {
        var blocker = new SceneObject("CameraBlockPanel").Spawn();
        var prop = new SceneObject("Prop") { IsActive = false }.Spawn();
        // Require works on the object before it is spawned, so the switch is already at hand when
        // its start behaviour runs.
        var warning = OverlayTemplates.Connection().Object.Require<AutoActivationDev>();
        warning.Object.Spawn();
        Spawn(new CameraBlockDebug());
        Spawn(new TestObjectsCollection { TestObjects = [prop] });
        // The assignment inside the argument is deliberate. ENABLE_LOG is not defined in this
        // source, so the compiler drops the call together with its argument, and the name must
        // still be "Prop" below.
        MyDebug.Log(prop.Name = "Renamed");

        // The blocker is still active at 0.9 seconds and inactive at 1.1, which puts its delay
        // around one second. The prop and the warning's target must have been switched by the
        // first look.
        App.Seconds(0.9);
        Assert.Equal(
            (true, true, false, "Prop"),
            (blocker.IsActive, prop.IsActive, warning.ActivationTarget!.IsActive, prop.Name)
        );
        App.Seconds(0.2);
        Assert.False(blocker.IsActive);
    }

    [Fact]
    public void The_preferences_viewer_says_what_it_found_in_place_of_its_file()
    {
        var file = Device.Preferences.FilePath;
        var reader = Put(Kit.Group().With(new PrefsReader { prefPanel = null!, IsEnabled = false }))
            .Require<PrefsReader>();
        // A neighbour beside the missing preferences file gives the viewer something to list. It
        // must exist before readAllPrefs runs, because the log is expected to name it.
        var neighbour = Directory.CreateDirectory(file + ".old");
        File.Delete(file);

        reader.readAllPrefs();

        Assert.Contains($"file {file} does not exist", App.Log.Lines);
        Assert.Contains($" - {neighbour.FullName}", App.Log.Lines);
    }

    [Fact]
    public void The_preferences_viewer_lists_numbers_and_texts_whatever_the_language_and_passes_over_the_rest()
    {
        var reader = Put(Kit.Group().With(new PrefsReader { prefPanel = Row(), IsEnabled = false }))
            .Require<PrefsReader>();
        // Holds the three kinds that are shown (int, float, string) and two that are passed over
        // (boolean, long). The escaped ampersand checks that the text is decoded as XML.
        File.WriteAllText(
            Device.Preferences.FilePath,
            """
            <?xml version='1.0' encoding='utf-8' standalone='yes' ?>
            <map>
                <int name="visits" value="7" />
                <boolean name="BOOL_native" value="true" />
                <float name="volume" value="0.5" />
                <long name="installed" value="1700000000000" />
                <string name="USER_name">Ada &amp; Lane</string>
            </map>
            """
        );
        var culture = CultureInfo.CurrentCulture;
        // Brazilian Portuguese writes a decimal comma, so a viewer that used the current culture
        // would misread 0.5 or show it as "0,5". The finally block puts the old culture back so
        // that the setting cannot leak into code that runs later on this thread.
        CultureInfo.CurrentCulture = new CultureInfo("pt-BR");
        try
        {
            reader.readAllPrefs();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        // Types appear under their .NET names, so an int entry is labelled Int32 and a float entry
        // Single. The rows keep the order of the file.
        Assert.Equal(
            [("Int32", "visits", "7"), ("Single", "volume", "0.5"), ("String", "USER_name", "Ada & Lane")],
            Find.All<PrefPanel>().Select(row => (row.typeLabel.Text, row.nameLabel.Text, row.valueField.Text))
        );
    }

    /// <summary>
    /// Builds a row with the three fields that the viewer fills. The last caption serves both as a
    /// plain label and as the label of the text field, so the value shown is read through
    /// valueField.
    /// </summary>
    static Template<PrefPanel> Row() =>
        Kit.Item<PrefPanel>(row =>
            Kit.Row(
                Kit.Caption().Ref(out row.typeLabel),
                Kit.Caption().Ref(out row.nameLabel),
                Kit.Caption().Ref(out Label value).With(new Image(), row.valueField = new TextField { Label = value })
            )
        );
}
