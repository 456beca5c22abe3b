using BenchmarkDotNet.Running;
using PencilBox.Bench;

// "idle-cpu" measures the idle window (run it under xvfb-run when there is no display); anything else picks
// BenchmarkDotNet classes of this assembly with --filter, for example --filter '*Scan*'.
switch (args)
{
    case ["idle-cpu"]:
        return IdleCpu.Measure();
    case ["idle-scene"]:
        IdleScene.Run(waitWhenIdle: true);
        return 0;
    case ["busy-scene"]:
        IdleScene.Run(waitWhenIdle: false);
        return 0;
    default:
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
}
