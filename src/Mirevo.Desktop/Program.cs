using Mirevo.Desktop;

return CommandLine.Run(args, Launcher.Launch);
