using BenchmarkDotNet.Running;
using Dulcivor.Benchmarks;

if (args is ["--bare-window"]) BareWindow.Run();
else if (args is ["--scene-switches"]) SceneSwitches.Run();
else BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
