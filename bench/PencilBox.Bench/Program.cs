using BenchmarkDotNet.Running;

// Every benchmark class of this assembly; pick with --filter, for example --filter '*Scan*'.
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
