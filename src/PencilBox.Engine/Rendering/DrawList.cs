using System.Numerics;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;

namespace PencilBox.Engine.Rendering;

/// <summary>
/// A renderer that records: each frame's drawing becomes a list of commands that the window's renderer replays
/// and that tests read. Alpha and clip are applied here, and steps that cannot show are left out.
/// </summary>
public sealed class DrawList : IRenderer
{
    private readonly List<DrawCommand> commands = new();
    private readonly Stack<Rect> clips = new();
    private readonly Stack<float> alphas = new();
    private float alpha = 1f;

    public IReadOnlyList<DrawCommand> Commands => commands;

    public void Clear()
    {
        commands.Clear();
        clips.Clear();
        alphas.Clear();
        alpha = 1f;
    }

    /// <summary>True when both lists hold the same commands in the same order: the picture has not changed.</summary>
    public bool SameAs(DrawList other)
    {
        if (commands.Count != other.commands.Count)
        {
            return false;
        }

        for (var i = 0; i < commands.Count; i++)
        {
            if (!commands[i].Equals(other.commands[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The colours of the unclipped fills that cover the window's bars too (veils, fades), in drawing order.</summary>
    public IEnumerable<Color> BarFills() => commands.Where(c => c.CoversBars && c.Clip is null).Select(c => c.Color);

    public void DrawSprite(Sprite sprite, PixelRect source, Rect dest, Color tint, float rotation = 0f, Vector2 pivot = default)
    {
        Add(new DrawCommand(DrawKind.Sprite, dest, tint, null, sprite, source, rotation, pivot), rotation == 0f);
    }

    public void FillRect(Rect rect, Color color, bool coversBars = false) =>
        Add(new DrawCommand(DrawKind.Rectangle, rect, color, null, CoversBars: coversBars), cull: true);

    public void DrawText(string text, Rect box, TextStyle style, Color color)
    {
        if (text.Length > 0)
        {
            Add(new DrawCommand(DrawKind.Text, box, color, null, Text: text, Style: style), cull: false);
        }
    }

    public void PushClip(Rect rect) => clips.Push(clips.Count > 0 ? clips.Peek().Intersect(rect) : rect);

    public void PopClip() => clips.Pop();

    public void PushAlpha(float groupAlpha)
    {
        alphas.Push(alpha);
        alpha *= groupAlpha;
    }

    public void PopAlpha() => alpha = alphas.Pop();

    private void Add(DrawCommand command, bool cull)
    {
        var color = command.Color with { A = command.Color.A * alpha };
        if (color.A <= 0f || command.Dest.Width == 0f || command.Dest.Height == 0f)
        {
            return;
        }

        Rect? clip = clips.Count > 0 ? clips.Peek() : null;
        if (clip is { } c && (c.Width <= 0f || c.Height <= 0f || (cull && c.Intersect(command.Dest).Width <= 0f)))
        {
            return;
        }

        commands.Add(command with { Color = color, Clip = clip });
    }
}
