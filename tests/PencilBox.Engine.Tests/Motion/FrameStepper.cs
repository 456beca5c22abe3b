using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Tests.Motion;

/// <summary>Runs a tree frame by frame with a fixed step: frame n is at n × step seconds.</summary>
internal sealed class FrameStepper(SceneObject root, float step)
{
    public long Frame { get; private set; }

    public double Now => Frame * (double)step;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Frame++;
            root.UpdateTree(new FrameTime(step, Now, Frame));
        }
    }
}
