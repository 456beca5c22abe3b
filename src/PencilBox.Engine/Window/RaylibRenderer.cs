/*
 * Replays a frame's draw list with raylib calls, which must run between the host's begin and end
 * of drawing. Render first notes the characters of the list's texts, then either draws the canvas
 * straight into the window or draws it into an off-screen picture and copies that through the
 * camera's shader. Both ways share DrawCanvas, which takes the commands in list order and differs
 * only in the viewport it is given. Textures, font atlases, shaders and the picture outlive the
 * frame and are freed in Dispose.
 */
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

    private readonly RaylibTextures textures = new();
    private readonly RaylibFonts fonts = new();
    /// <summary>
    /// Compiled shaders by file path, compared ordinally; they stay loaded until Dispose.
    /// </summary>
    private readonly Dictionary<string, Shader> shaders = new(StringComparer.Ordinal);
    /// <summary>
    /// The off-screen picture, null until a frame first needs a post effect and kept while its size
    /// stays the same.
    /// </summary>
    private RenderTexture2D? target;

    public void Render(DrawList list, Rendering.Camera camera, CanvasViewport viewport)
    {
        // All of a frame's new characters go into one atlas rebuild, not one per text.
        foreach (var command in list.Commands)
        {
            if (command.Kind == DrawKind.Text)
            {
                // Both fonts get the whole text, because which of them draws a character is
                // settled only in DrawText, once both atlases are built.
                fonts.Require(command.Style.FontFile, command.Text!);
                fonts.Require(command.Style.FallbackFontFile, command.Text!);
            }
        }

        // Clears the whole window, so what lies outside the canvas shows as black bars; the
        // camera's background fills only the canvas.
        Raylib.ClearBackground(ToRay(Rendering.Color.Black));
        if (camera.PostEffect is not { } material)
        {
            DrawCanvas(list, camera, viewport);
            return;
        }

        // Draw the canvas into a picture of its on-screen size, then copy that through the material.
        var width = Math.Max(1, (int)MathF.Round(viewport.CanvasWidth * viewport.Scale));
        // Rounded to whole pixels, with at least 1 so that a tiny scale still gives a valid
        // texture: 1920 units at scale 0.3335 make 640.32, so 640.
        var height = Math.Max(1, (int)MathF.Round(viewport.CanvasHeight * viewport.Scale));
        var picture = Target(width, height);
        Raylib.BeginTextureMode(picture);
        // This viewport takes the picture as its screen, so the window's offsets are left out here
        // and applied once, in the final copy.
        DrawCanvas(list, camera, new CanvasViewport(width, height, viewport.CanvasWidth, viewport.CanvasHeight));
        Raylib.EndTextureMode();

        var shader = LoadShader(material.FragmentShaderFile);
        foreach (var (name, value) in material.Floats)
        {
            // The location is looked up by name each frame; a name the shader lacks gives -1,
            // which OpenGL ignores.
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
        // Custom mode takes the factors set just before it: source times 1 plus destination times
        // 0.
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

    private void DrawCanvas(DrawList list, Rendering.Camera camera, CanvasViewport viewport)
    {
        var whole = viewport.ToScreen(new Rect(0, 0, viewport.CanvasWidth, viewport.CanvasHeight));
        Raylib.DrawRectangleRec(new RayRectangle(whole.X, whole.Y, whole.Width, whole.Height), ToRay(camera.Background));
        Rect? clip = null;
        var scissor = false;
        foreach (var command in list.Commands)
        {
            // Scissor state changes only where the clip differs from the previous command's: clips
            // of none, A, A, none cause one begin and one end.
            if (command.Clip != clip)
            {
                if (scissor)
                {
                    // Raylib keeps a single scissor rectangle rather than a stack, so the old one
                    // ends before another begins.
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
                    DrawText(command, viewport);
                    break;
            }
        }

        // A clip still open after the last command would also cut the copy of the picture and the
        // next clear.
        if (scissor)
        {
            Raylib.EndScissorMode();
        }
    }

    private void DrawSprite(DrawCommand command, CanvasViewport viewport)
    {
        var texture = textures.Get(command.Sprite!.ImageFile);
        // Id 0 marks a picture that failed to load; the sprite is skipped and the rest of the
        // frame still draws.
        if (texture.Id == 0)
        {
            return;
        }

        var source = new RayRectangle(command.Source.X, command.Source.Y, command.Source.Width, command.Source.Height);
        var dest = viewport.ToScreen(command.Dest);
        if (command.Rotation == 0f)
        {
            Raylib.DrawTexturePro(texture, source, new RayRectangle(dest.X, dest.Y, dest.Width, dest.Height), Vector2.Zero, 0f, ToRay(command.Color));
            return;
        }

        // Turn about the pivot: raylib places the origin at the destination point and turns clockwise on a y-down screen.
        var origin = new Vector2(command.Pivot.X * dest.Width, (1f - command.Pivot.Y) * dest.Height);
        // A 100 by 40 destination at (10, 20) with pivot (0.5, 0) gives origin (50, 40), placed at
        // (60, 60). At angle zero that covers the same rectangle as the unrotated branch. The
        // minus sign makes positive rotations turn counter-clockwise.
        Raylib.DrawTexturePro(
            texture,
            source,
            new RayRectangle(dest.X + origin.X, dest.Y + origin.Y, dest.Width, dest.Height),
            origin,
            -command.Rotation,
            ToRay(command.Color));
    }

    private void DrawText(DrawCommand command, CanvasViewport viewport)
    {
        var style = command.Style;
        var text = command.Text!;
        // Get rebuilds an atlas that gained characters, so Render's Require pass has to come
        // first.
        var primary = fonts.Get(style.FontFile);
        var fallback = fonts.Get(style.FallbackFontFile);
        // The fallback is chosen only when it has the glyph and the primary lacks it; when neither
        // has it, the primary draws its own substitute.
        Font FontFor(System.Text.Rune rune) => RaylibFonts.Has(primary, rune) || !RaylibFonts.Has(fallback, rune) ? primary : fallback;

        var size = style.Size * viewport.Scale;
        var box = viewport.ToScreen(command.Dest);
        // Line breaking, alignment and drawing all measure with the same font choice and size, so
        // they agree on widths.
        float Advance(System.Text.Rune rune) => RaylibFonts.Advance(FontFor(rune), rune, size);
        var lines = TextLayout.BreakLines(text, style.Wrap ? box.Width : 0f, Advance);
        var lineHeight = size * style.LineSpacing;
        // The last line adds only its type height, not the spacing: three lines of size 20 at
        // spacing 1.2 take 20 + 2 × 24 = 68 pixels.
        var blockHeight = size + ((lines.Count - 1) * lineHeight);
        var y = style.VerticalAlign switch
        {
            TextVerticalAlign.Middle => box.Y + ((box.Height - blockHeight) * 0.5f),
            TextVerticalAlign.Bottom => box.Y + box.Height - blockHeight,
            _ => box.Y,
        };
        var color = ToRay(command.Color);
        foreach (var line in lines)
        {
            var width = TextLayout.Measure(line, Advance);
            var x = style.Align switch
            {
                TextAlign.Center => box.X + ((box.Width - width) * 0.5f),
                TextAlign.Right => box.X + box.Width - width,
                _ => box.X,
            };
            // Only the start of the line is rounded; the pen then keeps its fractions, so rounding
            // errors do not add up along the line.
            x = MathF.Round(x);
            foreach (var rune in line.EnumerateRunes())
            {
                var font = FontFor(rune);
                Raylib.DrawTextCodepoint(font, rune.Value, new Vector2(x, MathF.Round(y)), size, color);
                x += RaylibFonts.Advance(font, rune, size);
            }

            // y also stays unrounded and is rounded only when drawn: steps of 24.4 from 0 land on
            // 0, 24 and 49.
            y += lineHeight;
        }
    }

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
