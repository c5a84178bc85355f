using BenchmarkDotNet.Running;
using Dulcivor.Benchmarks;

// --scan [part of a scene's name]: a few hundred frames of each scene's steady states, in seconds rather than minutes.
// With DOTNET_TieredCompilation=0 its times are those of fully optimised code, as in a game that has run a while.
if (args is ["--bare-window", .. var cake]) BareWindow.Run(cake is [var number] ? int.Parse(number) : null);
else if (args is ["--scene-switches", .. var level]) SceneSwitches.Run(level is [var number] ? int.Parse(number) : 1);
else if (args is ["--scan", .. var filter]) SceneStates.Scan(Console.Out, filter is [var part] ? part : "");
else
{
    // A benchmark that throws gets NA in its table and no figure: the run fails, so that CI notices.
    var summaries = BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    if (summaries.Any(summary => summary.HasCriticalValidationErrors || summary.Reports.Any(report => !report.Success))) return 1;
}
return 0;
