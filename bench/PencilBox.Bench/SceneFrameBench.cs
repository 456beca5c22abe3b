/*
 * Times one step of a headless host on a loaded grid screen. Setup builds the scene, steps it
 * twice and checks its size, so the measured frames reuse a host and scene that already exist. A
 * small component keeps one panel moving between frames.
 */
using BenchmarkDotNet.Attributes;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;

namespace PencilBox.Bench;

/// <summary>One headless frame of a 300-object screen: input, pointer routing, updates and the draw list, no GPU.</summary>
[MemoryDiagnoser]
public class SceneFrameBench
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new ResourceLibrary(Path.GetTempPath()));
        var sprite = new Sprite("panel", "panel.png", 64, 64, new PixelRect(0, 0, 64, 64));
        host.Scenes.Register("Bench", scene =>
        {
            var canvas = BenchScenes.Box("Canvas", scene.Root, CanvasSize.Width / 2, CanvasSize.Height / 2, CanvasSize.Width, CanvasSize.Height);
            BenchScenes.Grid(canvas, 30, sprite);
            // Added to the canvas after the grid, because its update reaches for the canvas's
            // first child, the panel of row 0.
            canvas.AddComponent<Spinner>();
        });
        host.Scenes.LoadScene("Bench");
        host.Step(2);
        if (host.Scenes.ActiveScene!.Root.SelfAndDescendants().Count() < 301)
        {
            throw new InvalidOperationException("the bench scene has fewer than 300 objects");
        }
    }

    [Benchmark]
    public int Frame()
    {
        host.Step();
        // Returning the count gives BenchmarkDotNet a result to consume.
        return host.DrawList.Commands.Count;
    }

    /// <summary>Keeps one object moving, so every frame has something to update.</summary>
    private sealed class Spinner : Component
    {
        /// <summary>
        /// Scaling by the frame time moves the panel one unit per second, whatever the step length.
        /// </summary>
        protected override void Update(FrameTime time) =>
            Owner.Children[0].Transform.LocalPosition += new System.Numerics.Vector2(time.DeltaSeconds, 0f);
    }
}
