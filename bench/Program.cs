using BenchmarkDotNet.Running;
using TankIdle.Bench;

if (args is ["alloc", ..]) StressAllocationCheck.Run();
else BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
