using System.Numerics;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using Raylib_cs;
using RayColor = Raylib_cs.Color;
using RayRectangle = Raylib_cs.Rectangle;

namespace PencilBox.Engine.Window;

/// <summary>
/// The one place that draws with raylib: replays a frame's draw list into the window, converting canvas units
/// (y up) to window pixels, directly or through the camera's full-screen shader.
/// </summary>
internal sealed class RaylibRenderer : IDisposable
{
    // OpenGL's blend constants, for a copy that overwrites.
    private const int GlZero = 0;
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;

    private readonly RaylibTextures textures;
    private readonly RaylibFonts fonts = new();
    private readonly Dictionary<string, Shader> shaders = new(StringComparer.Ordinal);
    private RenderTexture2D? target;
    private bool picturesMayComeLate;

    /// <param name="fixedStep">A run on a fixed step: every picture read off the frame is there by the next frame.</param>
    public RaylibRenderer(bool fixedStep)
    {
        textures = new RaylibTextures(waitForReads: fixedStep);
    }

    // The backdrop is read at this share of its size and tinted this way.
    private const float BackdropReadScale = 0.25f;
    private static readonly Rendering.Color BackdropTint = new(0.7f, 0.7f, 0.7f, 1f);

    // Half a font page: a glyph must fit one.
    private const int LargestGlyphPixels = FontFace.PageSize / 2;

    /// <summary>Pictures read on the main thread inside a frame (not prepared ahead).</summary>
    public long TextureLoadsInFrame => textures.LoadsInFrame;

    /// <summary>Pictures read on worker threads.</summary>
    public long TextureLoadsOffFrame => textures.LoadsOffFrame;

    /// <summary>Font files read; each once.</summary>
    public long FontFilesRead => fonts.FilesRead;

    /// <summary>Glyphs rasterised into the growing pages.</summary>
    public long GlyphsRasterised => fonts.GlyphsRasterised;

    /// <summary>How many pictures the last frame went without, still being read.</summary>
    public int PicturesAwaited { get; private set; }

    /// <summary>
    /// Reads ahead what <paramref name="list"/> will draw at <paramref name="viewport"/>: its pictures on worker
    /// threads, its glyphs into the font pages, so the frame that first shows them has nothing to read.
    /// </summary>
    public void Prepare(DrawList list, CanvasViewport viewport)
    {
        foreach (var command in list.Commands)
        {
            if (command.Kind == DrawKind.Sprite)
            {
                textures.Prepare(command.Sprite!.ImageFile, DrawScale(command, viewport));
            }
            else if (command.Kind == DrawKind.Text)
            {
                var faces = Faces(command.Style);
                var size = PixelSize(command.Style, viewport);
                foreach (var rune in command.Text!.EnumerateRunes())
                {
                    GlyphOf(faces, rune, size);
                }
            }
        }
    }

    /// <param name="picturesMayComeLate">Pictures not held yet are read off the frame and left out until then.</param>
    public void Render(DrawList list, Rendering.Camera camera, CanvasViewport viewport, bool picturesMayComeLate = false)
    {
        fonts.TrimBetweenFrames();
        textures.TakeFinished();
        this.picturesMayComeLate = picturesMayComeLate;
        PicturesAwaited = 0;
        Raylib.ClearBackground(ToRay(Rendering.Color.Black));
        DrawBackdrop(camera, viewport);
        ShadeBars(list, viewport);
        if (camera.PostEffect is not { } material)
        {
            DrawCanvas(list, camera, viewport);
            return;
        }

        // Draw the canvas into a picture of its on-screen size, then copy that through the material.
        var width = Math.Max(1, (int)MathF.Round(viewport.CanvasWidth * viewport.Scale));
        var height = Math.Max(1, (int)MathF.Round(viewport.CanvasHeight * viewport.Scale));
        var picture = Target(width, height);
        Raylib.BeginTextureMode(picture);
        DrawCanvas(list, camera, new CanvasViewport(width, height, viewport.CanvasWidth, viewport.CanvasHeight));
        Raylib.EndTextureMode();

        var shader = LoadShader(material.FragmentShaderFile);
        foreach (var (name, value) in material.Floats)
        {
            Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, name), value, ShaderUniformDataType.Float);
        }

        foreach (var (name, value) in material.Vectors)
        {
            Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, name), value, ShaderUniformDataType.Vec4);
        }

        Raylib.BeginShaderMode(shader);

        // The picture replaces the screen rather than blending onto it: translucent drawing left its alpha below
        // 1, and blending would darken those places against the black behind.
        Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.Custom);

        // Render textures are stored bottom-up: a negative source height flips them upright.
        Raylib.DrawTexturePro(
            picture.Texture,
            new RayRectangle(0, 0, width, -height),
            new RayRectangle(viewport.OffsetX, viewport.OffsetY, width, height),
            Vector2.Zero,
            0f,
            RayColor.White);
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
    }

    /// <summary>
    /// Must run while the window is still open, since unloading needs its OpenGL context; the host
    /// closes the window afterwards.
    /// </summary>
    public void Dispose()
    {
        textures.Dispose();
        fonts.Dispose();
        foreach (var shader in shaders.Values)
        {
            Raylib.UnloadShader(shader);
        }

        if (target is { } t)
        {
            Raylib.UnloadRenderTexture(t);
        }
    }

    // The backdrop continues the canvas into the bars: drawn where the canvas lies and mirrored tile by tile beside it,
    // its edges meet seamlessly; read small and drawn large it comes out soft, and dimmed it stays behind.
    private void DrawBackdrop(Rendering.Camera camera, CanvasViewport viewport)
    {
        if (camera.Backdrop is not { } sprite || (viewport.OffsetX < 1f && viewport.OffsetY < 1f)
            || textures.Get(sprite.ImageFile, BackdropReadScale, picturesMayComeLate) is not { } texture)
        {
            return;
        }

        var width = viewport.CanvasWidth * viewport.Scale;
        var height = viewport.CanvasHeight * viewport.Scale;
        var across = (int)MathF.Ceiling(viewport.OffsetX / width);
        var down = (int)MathF.Ceiling(viewport.OffsetY / height);
        for (var row = -down; row <= down; row++)
        {
            for (var column = -across; column <= across; column++)
            {
                var source = new RayRectangle(0, 0, column % 2 == 0 ? texture.Width : -texture.Width, row % 2 == 0 ? texture.Height : -texture.Height);
                var dest = new RayRectangle(viewport.OffsetX + (column * width), viewport.OffsetY + (row * height), width, height);
                Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, ToRay(BackdropTint));
            }
        }
    }

    // A veil or fade dims or covers the bars as it does the canvas: painted on them here, in its order, since the
    // canvas's own drawing ends at its edges when it goes through the camera's effect.
    private static void ShadeBars(DrawList list, CanvasViewport viewport)
    {
        if (viewport.OffsetX < 1f && viewport.OffsetY < 1f)
        {
            return;
        }

        var canvasWidth = viewport.CanvasWidth * viewport.Scale;
        var canvasHeight = viewport.CanvasHeight * viewport.Scale;
        RayRectangle[] bars =
        [
            new(0, 0, viewport.OffsetX, viewport.ScreenHeight),
            new(viewport.OffsetX + canvasWidth, 0, viewport.ScreenWidth - viewport.OffsetX - canvasWidth, viewport.ScreenHeight),
            new(viewport.OffsetX, 0, canvasWidth, viewport.OffsetY),
            new(viewport.OffsetX, viewport.OffsetY + canvasHeight, canvasWidth, viewport.ScreenHeight - viewport.OffsetY - canvasHeight),
        ];
        foreach (var color in list.BarFills())
        {
            foreach (var bar in bars.Where(b => b.Width > 0f && b.Height > 0f))
            {
                Raylib.DrawRectangleRec(bar, ToRay(color));
            }
        }
    }

    private void DrawCanvas(DrawList list, Rendering.Camera camera, CanvasViewport viewport)
    {
        var whole = viewport.ToScreen(new Rect(0, 0, viewport.CanvasWidth, viewport.CanvasHeight));
        Raylib.DrawRectangleRec(new RayRectangle(whole.X, whole.Y, whole.Width, whole.Height), ToRay(camera.Background));
        Rect? clip = null;
        var scissor = false;
        var pen = 0f;
        for (var i = 0; i < list.Commands.Count; i++)
        {
            var command = list.Commands[i];
            if (command.Clip != clip)
            {
                if (scissor)
                {
                    Raylib.EndScissorMode();
                }

                clip = command.Clip;
                scissor = clip is not null;
                if (clip is { } c)
                {
                    var s = viewport.ToScreen(c);
                    Raylib.BeginScissorMode((int)MathF.Floor(s.X), (int)MathF.Floor(s.Y), (int)MathF.Ceiling(s.Width), (int)MathF.Ceiling(s.Height));
                }
            }

            switch (command.Kind)
            {
                case DrawKind.Sprite:
                    DrawSprite(command, viewport);
                    break;
                case DrawKind.Rectangle:
                    var r = viewport.ToScreen(command.Dest);
                    Raylib.DrawRectangleRec(new RayRectangle(r.X, r.Y, r.Width, r.Height), ToRay(command.Color));
                    break;
                case DrawKind.Text:
                    pen = DrawText(command, viewport, command.Style.FollowsPrevious ? pen : StartOfPair(list.Commands, i, viewport));
                    break;
            }
        }

        if (scissor)
        {
            Raylib.EndScissorMode();
        }
    }

    private void DrawSprite(DrawCommand command, CanvasViewport viewport)
    {
        var sprite = command.Sprite!;
        if (textures.Get(sprite.ImageFile, DrawScale(command, viewport), picturesMayComeLate) is not { } texture)
        {
            PicturesAwaited++;
            return;
        }

        // The texture holds the file at the size it is drawn, or a placeholder in place of a broken file.
        var placeholder = textures.IsPlaceholder(texture);
        var ratioX = placeholder ? 1f : (float)texture.Width / sprite.ImageWidth;
        var ratioY = placeholder ? 1f : (float)texture.Height / sprite.ImageHeight;
        var source = placeholder
            ? new RayRectangle(0, 0, texture.Width, texture.Height)
            : new RayRectangle(command.Source.X * ratioX, command.Source.Y * ratioY, command.Source.Width * ratioX, command.Source.Height * ratioY);
        var dest = viewport.ToScreen(command.Dest);
        if (command.Rotation == 0f)
        {
            Raylib.DrawTexturePro(texture, source, new RayRectangle(dest.X, dest.Y, dest.Width, dest.Height), Vector2.Zero, 0f, ToRay(command.Color));
            return;
        }

        // Turn about the pivot: raylib places the origin at the destination point and turns clockwise on a y-down screen.
        var origin = new Vector2(command.Pivot.X * dest.Width, (1f - command.Pivot.Y) * dest.Height);
        Raylib.DrawTexturePro(
            texture,
            source,
            new RayRectangle(dest.X + origin.X, dest.Y + origin.Y, dest.Width, dest.Height),
            origin,
            -command.Rotation,
            ToRay(command.Color));
    }

    // Window pixels per file pixel: the larger of the two axes, so neither is drawn blurred.
    private static float DrawScale(DrawCommand command, CanvasViewport viewport)
    {
        var source = command.Source;
        if (source.Width <= 0 || source.Height <= 0)
        {
            return 1f;
        }

        var dest = viewport.ToScreen(command.Dest);
        return Math.Max(Math.Abs(dest.Width) / source.Width, Math.Abs(dest.Height) / source.Height);
    }

    // Where a one-line text and the text that follows it start, set together by the first one's alignment; null without a follower.
    private float? StartOfPair(IReadOnlyList<DrawCommand> commands, int index, CanvasViewport viewport)
    {
        if (index + 1 >= commands.Count || commands[index + 1] is not { Kind: DrawKind.Text, Style.FollowsPrevious: true } next)
        {
            return null;
        }

        var command = commands[index];
        var box = viewport.ToScreen(command.Dest);
        var width = LineWidth(command, viewport) + LineWidth(next, viewport);
        return command.Style.Align switch
        {
            TextAlign.Center => box.X + ((box.Width - width) * 0.5f),
            TextAlign.Right => box.X + box.Width - width,
            _ => box.X,
        };
    }

    private float LineWidth(DrawCommand command, CanvasViewport viewport)
    {
        var faces = Faces(command.Style);
        var size = PixelSize(command.Style, viewport);
        var builtIn = faces.Primary is null && faces.Fallback is null;
        return TextLayout.Measure(command.Text!, rune => builtIn ? RaylibFonts.BuiltInAdvance(rune, size) : GlyphOf(faces, rune, size).Advance);
    }

    // Draws the text; a given start places its line there instead of by its alignment. Returns where its last line ends.
    private float DrawText(DrawCommand command, CanvasViewport viewport, float? start = null)
    {
        var style = command.Style;
        var text = command.Text!;
        var faces = Faces(style);
        var size = PixelSize(style, viewport);
        var box = viewport.ToScreen(command.Dest);
        var builtIn = faces.Primary is null && faces.Fallback is null;
        float Advance(System.Text.Rune rune) => builtIn ? RaylibFonts.BuiltInAdvance(rune, size) : GlyphOf(faces, rune, size).Advance;
        var lines = TextLayout.BreakLines(text, style.Wrap ? box.Width : 0f, Advance);
        var lineHeight = size * style.LineSpacing;
        var blockHeight = size + ((lines.Count - 1) * lineHeight);
        var y = style.VerticalAlign switch
        {
            TextVerticalAlign.Middle => box.Y + ((box.Height - blockHeight) * 0.5f),
            TextVerticalAlign.Bottom => box.Y + box.Height - blockHeight,
            _ => box.Y,
        };
        var color = ToRay(command.Color);
        var end = box.X;
        foreach (var line in lines)
        {
            var width = TextLayout.Measure(line, Advance);
            var x = start ?? style.Align switch
            {
                TextAlign.Center => box.X + ((box.Width - width) * 0.5f),
                TextAlign.Right => box.X + box.Width - width,
                _ => box.X,
            };

            // Whole pixels: each glyph was rasterised for exactly this grid.
            x = MathF.Round(x);
            var top = MathF.Round(y);
            foreach (var rune in line.EnumerateRunes())
            {
                if (builtIn)
                {
                    Raylib.DrawTextCodepoint(Raylib.GetFontDefault(), rune.Value, new Vector2(x, top), size, color);
                    x += Advance(rune);
                    continue;
                }

                var glyph = GlyphOf(faces, rune, size);
                if (glyph.HasPicture)
                {
                    Raylib.DrawTexturePro(
                        glyph.Page,
                        glyph.Source,
                        new RayRectangle(x + glyph.OffsetX, top + glyph.OffsetY, glyph.Source.Width, glyph.Source.Height),
                        Vector2.Zero,
                        0f,
                        color);
                }

                x += glyph.Advance;
            }

            end = x;
            y += lineHeight;
        }

        return end;
    }

    private (FontFace? Primary, FontFace? Fallback) Faces(TextStyle style) => (fonts.Face(style.FontFile), fonts.Face(style.FallbackFontFile));

    // The first font's glyph, or the fallback's for a character the first one lacks.
    private static Glyph GlyphOf((FontFace? Primary, FontFace? Fallback) faces, System.Text.Rune rune, int size)
    {
        var primary = faces.Primary?.Get(rune.Value, size);
        if (primary is { Found: true } found)
        {
            return found;
        }

        return faces.Fallback?.Get(rune.Value, size) is { Found: true } fallback ? fallback : primary ?? default;
    }

    private static int PixelSize(TextStyle style, CanvasViewport viewport) =>
        Math.Clamp((int)MathF.Round(style.Size * viewport.Scale), 1, LargestGlyphPixels);

    private RenderTexture2D Target(int width, int height)
    {
        if (target is { } existing && existing.Texture.Width == width && existing.Texture.Height == height)
        {
            return existing;
        }

        // A changed size, as after a window resize, frees the old picture first, so one at most is
        // held.
        if (target is { } old)
        {
            Raylib.UnloadRenderTexture(old);
        }

        var created = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(created.Texture, TextureFilter.Bilinear);

        // Sampling past the edge must not wrap round to the opposite side of the picture.
        Raylib.SetTextureWrap(created.Texture, TextureWrap.Clamp);
        target = created;
        return created;
    }

    private Shader LoadShader(string file)
    {
        if (!shaders.TryGetValue(file, out var shader))
        {
            // A null vertex file selects raylib's default vertex shader. The result is cached
            // whatever it is, so a failed load is not retried.
            shader = Raylib.LoadShader(null, file);
            shaders[file] = shader;
        }

        return shader;
    }

    private static RayColor ToRay(Rendering.Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new RayColor(r, g, b, a);
    }
}
