using Mirevo.Desktop;

return CommandLine.Run(args, options => Launcher.Launch(options));
