/*
 * Prepares the native heap, then returns CommandLine's exit code for the given arguments.
 */
using Mirevo.Desktop;

NativeHeap.ReturnLargeBlocks();
return CommandLine.Run(args, options => Launcher.Launch(options));
