/*
 * The first argument picks the run; only the startup probe returns its own exit code.
 */
using BenchmarkDotNet.Running;
using TankIdle.Bench;

if (args is ["alloc", ..]) StressAllocationCheck.Run();
else if (args is ["startup", ..]) return StartupProbe.Run(args);
else BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
