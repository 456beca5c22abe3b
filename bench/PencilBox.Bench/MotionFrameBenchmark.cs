using System.Numerics;
using BenchmarkDotNet.Attributes;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;

namespace PencilBox.Bench;

/// <summary>One frame of a tree of 300 objects that all tween at once, and the host's question whether anything moves.</summary>
[MemoryDiagnoser]
public class MotionFrameBenchmark
{
    private const int Objects = 300;
    private readonly SceneObject root = new("Canvas");
    private long frame;

    [GlobalSetup]
    public void Setup()
    {
        for (var i = 0; i < Objects; i++)
        {
            var obj = new SceneObject("pencil " + i, root);

            // Long enough never to end during a run, so every frame steps all 300 tweens.
            obj.MoveTo(new Vector2(i, i), 1e9f, Easing.OutQuad);
            obj.Delay(1e9f, () => { });
        }
    }

    [Benchmark]
    public void UpdateFrameWith300Tweens()
    {
        frame++;
        root.UpdateTree(new FrameTime(1f / 60f, frame / 60.0, frame));
    }

    [Benchmark]
    public bool AskWhetherAnythingAnimates() => Animating.Any(root);
}
