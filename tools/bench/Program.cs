/*
 * Plays one of two roles. Given the probe option and four more arguments, the process takes one
 * measurement and ends with 0. Otherwise it checks the options, sets up a display and a launcher,
 * and has Benchmark fill the Report. It ends with 0 if every bound held, 1 if not, and 2 for wrong
 * options or a BenchException caught here.
 */
using Starvane.Bench;

const string Usage = "usage: bench [--brief] [--only start|frames|memory|win|levels]";

if (args is [Probe.Option, var name, var renderer, var folder, var length])
{
    Probe.Run(name, new(Enum.Parse<RendererChoice>(renderer), folder, Brief: length == Probe.Brief));
    return 0;
}

var brief = args.Contains("--brief");
var rest = args.Where(argument => argument != "--brief").ToArray();
if (rest is not ([] or ["--only", "start" or "frames" or "memory" or "win" or "levels"]))
{
    Console.Error.WriteLine(Usage);
    return 2;
}

try
{
    // The display comes first, so that processes started later inherit DISPLAY; being disposed in
    // reverse order, it also outlives the launcher.
    using var display = VirtualDisplay.StartIfNeeded();
    using var launcher = new Launcher(brief);
    Console.WriteLine(brief
        ? "A brief run of every probe, in the game as built and compiled as it runs: it shows that each works, and judges nothing."
        : $"Measuring the published game, compiled to native code: {launcher.Program}");
    var busy = Machine.BusyCores();
    // A null reading matches no relational pattern, so an unknown load counts as not quiet.
    var quiet = busy is < Machine.QuietBelow;
    Console.WriteLine(busy == null ? "How busy the machine is cannot be read: every frame is held to two refreshes."
        : quiet ? $"The machine is quiet ({busy:0.0} cores busy): every frame is held to one refresh."
        : $"Other work keeps {busy:0.0} cores busy: every frame is held to two refreshes.");
    var report = new Report(judges: !brief);
    new Benchmark(launcher, report, rounds: brief ? 1 : 3, quiet).Run(only: rest.LastOrDefault());
    return report.Close() ? 0 : 1;
}
catch (BenchException failure)
{
    Console.Error.WriteLine($"bench: {failure.Message}");
    return 2;
}
