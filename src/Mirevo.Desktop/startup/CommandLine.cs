/*
 * Turns the arguments into LaunchOptions and starts the app through a callback. Run parses first
 * and checks the values with FaultOf, so bad usage ends with code 2 before anything is launched.
 * Otherwise it invokes the command, whose action reads the options again and calls the callback; a
 * StartupException from there ends with code 1. Fail writes either kind of fault to the error
 * stream.
 */
using System.CommandLine;
using System.Net;
using Mirevo.Simulator;

namespace Mirevo.Desktop;

/// <summary>Reads the options, and turns whatever keeps the app from starting into one line and an exit code.</summary>
static class CommandLine
{
    const int CannotStart = 1;
    const int BadUsage = 2;

    static readonly Option<string> Data = new("--data")
    {
        Description = "The folder for everything that is stored",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(ApplicationDataFolder(), "Mirevo"),
    };

    static readonly Option<string> Phone = new("--phone")
    {
        Description = "Which phone to use. Each has its own account and settings; all share the local server",
        HelpName = "NAME",
        DefaultValueFactory = _ => LaunchOptions.DefaultPhone,
    };

    static readonly Option<string> ServiceHost = new("--service-host")
    {
        Description = "The domain of the web service. Any but the default is reached over real HTTPS",
        HelpName = "HOST",
        DefaultValueFactory = _ => PhoneOptions.LocalServiceHost,
    };

    static readonly Option<bool> ServerOnly = new("--server-only")
    {
        Description = "Run the local server alone, without a window",
    };

    /// <summary>
    /// Has no default factory, so leaving it out gives 0, which passes the range check and stands
    /// for any free port.
    /// </summary>
    static readonly Option<int> Port = new("--port")
    {
        Description = "The local server's port on the loopback address; without it, any free one",
        HelpName = "N",
    };

    public static int Run(string[] args, Action<LaunchOptions> launch)
    {
        var command = new RootCommand("Mirevo: leave a little you, anywhere.")
        {
            Data,
            Phone,
            ServiceHost,
            ServerOnly,
            Port,
        };
        // The action yields no exit code, so Invoke gives 0 when the launch returns normally.
        command.SetAction(parsed => launch(Read(parsed)));

        var parsed = command.Parse(args);
        // The first parse error wins, and values are read and checked only when parsing found
        // none.
        if ((parsed.Errors is [var error, ..] ? error.Message : FaultOf(Read(parsed))) is { } fault)
            return Fail($"{fault} See --help.", BadUsage);

        try
        {
            // The library's own handler would swallow a StartupException and print it in its own
            // way; with it off, the exception reaches the catch below. Other exceptions leave Run.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException exception)
        {
            return Fail(exception.Message, CannotStart);
        }
    }

    static LaunchOptions Read(ParseResult parsed) =>
        new(
            parsed.GetValue(Data)!,
            parsed.GetValue(Phone)!,
            parsed.GetValue(ServiceHost)!,
            parsed.GetValue(ServerOnly),
            parsed.GetValue(Port)
        );

    static string? FaultOf(LaunchOptions options)
    {
        // Returns the first fault found, or null when the options can be used.
        if (string.IsNullOrWhiteSpace(options.DataFolder))
            return "--data needs a folder.";
        // All is true for an empty name, hence the separate length test. "work-2" passes, while
        // "a/b" and "my phone" do not.
        if (
            options.PhoneName.Length == 0
            || !options.PhoneName.All(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_')
        )
            return "--phone takes a name of letters, digits, - and _.";
        if (Uri.CheckHostName(options.ServiceHost) != UriHostNameType.Dns)
            return "--service-host takes a domain name.";
        if (options.Port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
            return $"--port takes a number up to {IPEndPoint.MaxPort}.";
        return null;
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. By default the result
    /// would be empty, and the data folder would become relative to the working directory.
    /// </summary>
    static string ApplicationDataFolder() =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );

    static int Fail(string message, int exitCode)
    {
        // Line breaks inside a message become spaces, which keeps the report on one line.
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return exitCode;
    }
}
