using Mirevo.Bench;

// As the desktop program does before anything else.
NativeHeap.ReturnLargeBlocks();

Dictionary<string, Action> benchmarks = new()
{
    ["home"] = FrameTimes.OnHome,
    ["editor"] = FrameTimes.InEditor,
    ["list"] = FrameTimes.InList,
    ["road"] = MainRoad.Measure,
    ["start"] = StartUp.Measure,
    ["leak"] = Leaks.Measure,
    ["ceilings"] = Ceilings.Measure,
    ["nearby"] = NearbyScale.Measure,
    ["busy"] = BusyWrites.Measure,
    ["signin"] = BystanderSignIn.Measure,
};

switch (args)
{
    case [StartUp.OpenApp, var dataFolder]:
        StartUp.ShowApp(dataFolder);
        return 0;
    case [StartUp.OpenEmpty]:
        StartUp.ShowEmptyWindow();
        return 0;
    case [var name] when benchmarks.TryGetValue(name, out var measure):
        measure();
        return 0;
    case []:
        // Each has a process to itself, so that none profits from code, shaders or memory that another has warmed.
        return benchmarks.Keys.Count(name => !Child.Run(name));
    default:
        Console.Error.WriteLine($"Usage: tools/bench [{string.Join(" | ", benchmarks.Keys)}]");
        return 2;
}
