/*
 * Starts the real program as a child process under conditions that it must refuse or handle with
 * care, and judges it by its exit code, its errors and the files it leaves. xUnit builds the class
 * anew for every test case, so each has its own virtual display and data folder, which is only a
 * path until the program or a test creates it. A null display name starts the program without a
 * display. Refusals end in AssertRefused, which also disposes the process.
 */
using System.Net;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;

namespace Mirevo.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// ANDed with a file's mode, this leaves None only if the owner alone has rights: 0700 gives
    /// None, but 0750 leaves the group's read and execute bits.
    /// </summary>
    const UnixFileMode OthersAndGroup =
        UnixFileMode.GroupRead
        | UnixFileMode.GroupWrite
        | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead
        | UnixFileMode.OtherWrite
        | UnixFileMode.OtherExecute;

    readonly VirtualDisplay display = new();

    /// <summary>
    /// Rows are split at their spaces, so no single argument may contain one. 70000 is above 65535,
    /// the highest port, and /proc takes no new folders, not even from root.
    /// </summary>
    [Theory]
    [InlineData("--colour blue", "'--colour'")]
    [InlineData("--phone ../other", "--phone takes a name")]
    [InlineData("--port 70000", "--port takes a number")]
    [InlineData("--data /proc/mirevo", "cannot write to /proc/mirevo")]
    public void A_bad_option_gets_one_clear_line(string arguments, string expected) =>
        AssertRefused(ChildProcess.Mirevo(display.Name, arguments.Split(' ')), expected);

    [Fact]
    public void No_display_and_old_graphics_each_get_one_clear_line()
    {
        string[] arguments = ["--data", display.DataFolder];

        AssertRefused(ChildProcess.Mirevo(null, arguments), "needs a display");
        AssertRefused(
            ChildProcess.Mirevo(display.Name, arguments, ("MESA_GL_VERSION_OVERRIDE", "2.1")),
            "needs OpenGL 3.3"
        );
    }

    [Fact]
    public void A_phone_that_is_open_cannot_be_opened_again()
    {
        using var window = new RealWindow();

        AssertRefused(window.Start(), "already open");
    }

    [Fact]
    public async Task The_server_runs_alone_without_a_display_and_its_port_cannot_be_taken_twice()
    {
        string[] arguments = ["--server-only", "--data", display.DataFolder];
        using var server = ChildProcess.Mirevo(null, arguments);
        var address = new Uri(Regex.Match(server.ReadLine(), @"http://[\d.]+:\d+").Value);

        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            DefaultRequestHeaders = { Host = "assets.mirevo.localhost" },
        };
        using var answer = await client.GetAsync(
            new Uri(address, "/manifest.json"),
            TestContext.Current.CancellationToken
        );

        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        // The first server still holds its port, as its using lasts to the end of the method.
        AssertRefused(ChildProcess.Mirevo(null, [.. arguments, "--port", $"{address.Port}"]), "server cannot start");
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_server_alone_makes_the_data_folder_and_its_own_for_its_user_alone()
    {
        using (var server = ChildProcess.Mirevo(null, ["--server-only", "--data", display.DataFolder]))
            server.ReadLine();

        var folder = Path.Combine(display.DataFolder, "server");
        string[] made = [display.DataFolder, folder, .. Directory.GetFiles(folder)];
        // Without this check the next one would pass even if no database had been made.
        Assert.Contains(Path.Combine(folder, "production.db"), made);
        Assert.All(made, path => Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(path) & OthersAndGroup));
    }

    /// <summary>
    /// The first value names the folder to open up, and the rest become arguments; "main" has none,
    /// so it covers the default phone.
    /// </summary>
    [Theory]
    [InlineData("main")]
    [InlineData("second", "--phone", "second")]
    [UnsupportedOSPlatform("windows")]
    public void A_phone_folder_that_an_earlier_version_left_open_is_closed_on_start(string phone, params string[] mode)
    {
        var folder = OpenedUp(Path.Combine(display.DataFolder, "phones", phone));

        // Without a display the app stops once it has made its folders.
        AssertRefused(ChildProcess.Mirevo(null, [.. mode, "--data", display.DataFolder]), "needs a display");

        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(folder) & OthersAndGroup);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_data_folder_that_other_users_may_write_in_gets_one_clear_line()
    {
        var folder = Directory.CreateDirectory(display.DataFolder).FullName;
        File.SetUnixFileMode(folder, File.GetUnixFileMode(folder) | UnixFileMode.OtherWrite);

        AssertRefused(
            ChildProcess.Mirevo(null, ["--server-only", "--data", folder]),
            $"Other users may write in {folder}"
        );
        AssertRefused(ChildProcess.Mirevo(null, ["--data", folder]), $"Other users may write in {folder}");
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    public void Dispose() => display.Dispose();

    /// <summary>A folder as earlier versions made it, readable by everybody.</summary>
    [UnsupportedOSPlatform("windows")]
    static string OpenedUp(string path)
    {
        var folder = Directory.CreateDirectory(path).FullName;
        // The umask may have withheld these bits: under 077 the new folder would be 0700, already
        // closed, and the test would prove nothing.
        File.SetUnixFileMode(folder, File.GetUnixFileMode(folder) | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        return folder;
    }

    static void AssertRefused(ChildProcess program, string expected)
    {
        using (program)
        {
            var (exitCode, _, errors) = program.WaitForEnd();

            Assert.NotEqual(0, exitCode);
            // Trimming drops the final line break, so one line gives one piece. A second line,
            // such as a stack trace, makes Single fail, and empty output fails Contains.
            Assert.Contains(expected, Assert.Single(errors.TrimEnd().Split('\n')));
        }
    }
}
