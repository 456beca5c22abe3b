/*
 * Draws small scenes in a real window and checks the pixels that come out. Show registers and
 * loads a scene on a white canvas and runs two frames; Screenshot.Take then compares the screen
 * with its reference picture and reads it back for checks at chosen points. Canvas coordinates
 * have y pointing up, while window pixels count down from the top. The host and its window belong
 * to the fixture, so a test that resizes the window or sets a camera effect puts it back before it
 * ends.
 */
using System.Numerics;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Ui;
using PencilBox.Engine.Window;
using Raylib_cs;
using Color = PencilBox.Engine.Rendering.Color;
using Image = PencilBox.Engine.Ui.Image;

namespace PencilBox.Engine.WindowTests;

/// <summary>Small scenes drawn in a real window; each leaves its screenshot in screenshots/engine.</summary>
[Collection(WindowCollection.Name)]
public sealed class EngineWindowTests(WindowFixture fixture)
{
    private readonly WindowHost host = fixture.Host;

    [Fact]
    public void ChineseTextShowsInTheShippedFont()
    {
        // The label's box spans x 60 to 660 and y 800 to 1000, the very area searched for dark
        // pixels below.
        Show("chinese_text", canvas =>
        {
            var label = Box("Label", canvas, 360, 900, 600, 200);
            label.AddComponent(new Text { Content = "当前步数\n铅笔盒 12", FontSize = 72, Color = Color.Black, Align = TextAlign.Center });
        });

        using var shot = Screenshot.Take(fixture, "chinese_text");
        Assert.True(shot.DarkPixels(60, 800, 660, 1000) > 2000, "the text left too few dark pixels");
        // This area lies right of the centre in the lower half of the box, where the digits of the
        // second line fall. It is checked apart because the Chinese characters alone could satisfy
        // the total above.
        Assert.True(shot.DarkPixels(410, 850, 490, 898) > 200, "the digits after the Chinese characters are missing");
        Assert.Equal(0, shot.DarkPixels(60, 200, 660, 700));
        Assert.Equal(255, shot.AtCanvas(20, 20).R);
        // The canvas is white here, so a red value of 0 near the window's top edge shows that the
        // pixel is outside the canvas.
        Assert.Equal(0, shot.AtWindow(240, 5).R);
    }

    [Fact]
    public void ImageIsDrawnStretchedToItsSizeAndSlicedPanelsKeepTheirBorder()
    {
        WritePicture("Textures/blue", 16, 16, Raylib_cs.Color.Blue, null);
        // The green middle covers pixels 10 to 19 each way, so the 10-pixel border in the sprite
        // file meets it exactly.
        WritePicture("Textures/panel", 30, 30, Raylib_cs.Color.Red, Raylib_cs.Color.Green);
        File.WriteAllText(Path.Combine(fixture.ContentDirectory, "Textures/panel.sprite.json"), """{"border":[10,10,10,10]}""");
        Show("image", canvas =>
        {
            Box("Blue", canvas, 200, 1000, 200, 200).AddComponent(new Image { Sprite = canvas.Scene!.Resources.LoadSprite("Textures/blue") });
            // Ten border pixels at 3 units each make a border 30 units wide around a panel
            // spanning x 60 to 660 and y 250 to 550.
            Box("Panel", canvas, 360, 400, 600, 300).AddComponent(new Image { Sprite = canvas.Scene!.Resources.LoadSprite("Textures/panel"), Sliced = true, BorderUnitsPerPixel = 3 });
        });

        using var shot = Screenshot.Take(fixture, "image");
        // The expected values are Raylib's own blue, red and green, which are not pure primaries
        // like the engine colours used in other tests.
        AssertColour(shot.AtCanvas(200, 1000), 0, 121, 241);
        AssertColour(shot.AtCanvas(320, 1000), 255, 255, 255);
        // This point is 15 units in from the left and bottom edges, so it falls in the 30-unit
        // corner. (360, 265) is likewise 15 units above the bottom edge.
        AssertColour(shot.AtCanvas(75, 265), 230, 41, 55);
        AssertColour(shot.AtCanvas(360, 400), 0, 228, 48);
        AssertColour(shot.AtCanvas(360, 265), 230, 41, 55);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("noise")]
    public void BrokenPictureShowsCheckeredAndBrokenFontFallsBackToTheBuiltInOneBothLogged(string damage)
    {
        // Capturing has to start before the scene loads, or the errors logged while loading would
        // be missed.
        using var capture = Log.Capture();
        WritePicture("Textures/whole", 64, 64, Raylib_cs.Color.Blue, null);
        var font = Damaged(File.ReadAllBytes(Path.Combine(fixture.ContentDirectory, "Fonts", "DejaVuSans.ttf")), damage);
        var png = Damaged(File.ReadAllBytes(Path.Combine(fixture.ContentDirectory, "Textures", "whole.png")), damage);
        // Each kind of damage gets its own file name, so the cases load different content and the
        // log lines can be matched to their case.
        File.WriteAllBytes(Path.Combine(fixture.ContentDirectory, "Fonts", $"Broken_{damage}.ttf"), font);
        File.WriteAllBytes(Path.Combine(fixture.ContentDirectory, "Textures", $"broken_{damage}.png"), png);
        Show("broken_content_" + damage, canvas =>
        {
            Box("Picture", canvas, 200, 640, 300, 300).AddComponent(new Image { Sprite = canvas.Scene!.Resources.LoadSprite($"Textures/broken_{damage}") });
            // Both font paths name the same damaged file, which leaves only the built-in font to
            // draw the text.
            Box("Label", canvas, 540, 640, 300, 200).AddComponent(new Text
            {
                Content = "ABC",
                FontSize = 80,
                Color = Color.Black,
                FontPath = $"Fonts/Broken_{damage}",
                FallbackFontPath = $"Fonts/Broken_{damage}",
            });
        });

        // The name carries no damage suffix: all three cases are held against one reference and so
        // must draw the same picture.
        using var shot = Screenshot.Take(fixture, "broken_content");
        // The five points step 40 units diagonally through the picture. Only some squares of the
        // checkered pattern are magenta, so one match is enough.
        var samples = new[] { (120, 560), (160, 600), (200, 640), (240, 680), (280, 720) }.Select(p => shot.AtCanvas(p.Item1, p.Item2)).ToArray();
        Assert.Contains(samples, c => c.R == 255 && c.G == 0 && c.B == 255);
        Assert.True(shot.DarkPixels(390, 540, 690, 740) > 100, "the built-in font drew nothing");
        var errors = capture.LinesAt(LogLevel.Error).ToArray();
        Assert.Contains(errors, e => e.Contains($"broken_{damage}", StringComparison.Ordinal) && e.Contains("placeholder", StringComparison.Ordinal));
        Assert.Contains(errors, e => e.Contains($"Broken_{damage}.ttf", StringComparison.Ordinal) && e.Contains("built-in font", StringComparison.Ordinal));
    }

    [Fact]
    public void LargePictureIsReadAgainSharperWhenTheWindowGrowsAndNotWhenItShrinks()
    {
        WritePicture("Textures/large", 1024, 1024, Raylib_cs.Color.Blue, Raylib_cs.Color.Red);
        Show("large_picture", canvas =>
            Box("Large", canvas, 360, 640, 300, 300).AddComponent(new Image { Sprite = canvas.Scene!.Resources.LoadSprite("Textures/large") }));
        // Adds up loads made inside and outside a frame, so the test does not depend on when the
        // host chooses to read the file.
        long Reads() => host.TextureLoadsInFrame + host.TextureLoadsOffFrame;
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var first = Reads();
        try
        {
            // Frames at an unchanged size must not read the picture again, which makes the later
            // increase the result of the resize alone.
            host.RunFrames(3);
            Assert.Equal(first, Reads());

            // Multiplying before dividing keeps the integer sum right: a width of 720 would become
            // 810, whereas 9 / 8 on its own is 1.
            Raylib.SetWindowSize(width * 9 / 8, height * 9 / 8);
            host.RunFrames(3);
            Assert.Equal(first + 1, Reads());
        }
        finally
        {
            // Restores the window for other tests and is also the shrinking step: the last
            // assertion needs it to have run and expects no further read.
            Raylib.SetWindowSize(width, height);
            host.RunFrames(3);
        }

        Assert.Equal(first + 1, Reads());
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1200, 500)]
    public void SmallTextKeepsEveryStrokeInSmallWindows(int width, int height)
    {
        var (oldWidth, oldHeight) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // The resize comes before Show, so the text is laid out and drawn for the small window
        // from its first frame.
        Raylib.SetWindowSize(width, height);
        try
        {
            Show($"small_text_{width}x{height}", canvas => Box("Label", canvas, 360, 640, 300, 200).AddComponent(new Text
            {
                Content = "三",
                FontSize = 48,
                Color = Color.Black,
                Align = TextAlign.Center,
                VerticalAlign = TextVerticalAlign.Middle,
            }));

            // Rows of the box, top to bottom, with a dark pixel: each of the three strokes must stand apart.
            using var shot = Screenshot.Take(fixture, $"small_text_{width}x{height}");
            // The box spans x 210 to 510 and y 540 to 740. Its top is the larger canvas y but the
            // smaller window y, so the row loop runs downwards.
            var topLeft = host.CanvasToWindow(new Vector2(210, 740));
            var bottomRight = host.CanvasToWindow(new Vector2(510, 540));
            var strokes = 0;
            var inStroke = false;
            var profile = new List<int>();
            for (var y = (int)topLeft.Y; y <= (int)bottomRight.Y; y++)
            {
                // One dark pixel marks the whole row, so horizontal strokes of different lengths
                // count alike.
                var darkest = Enumerable.Range((int)topLeft.X, (int)(bottomRight.X - topLeft.X)).Min(x => Brightness(shot.AtWindow(x, y)));
                profile.Add(darkest);
                var dark = darkest < 90;
                // Counts only the change from light to dark. Rows of 255, 60, 40, 200 and 70 give
                // two strokes; strokes blurred together would have no light row between them and
                // count as one.
                strokes += dark && !inStroke ? 1 : 0;
                inStroke = dark;
            }

            Assert.True(strokes == 3, $"{strokes} strokes in the rows' darkest pixels {string.Join(' ', profile.Where(p => p < 255))}");
        }
        finally
        {
            // The frames after the resize let the host settle at the old size before another test
            // uses it.
            Raylib.SetWindowSize(oldWidth, oldHeight);
            host.RunFrames(2);
        }
    }

    [Fact]
    public void ButtonLooksNormalOrGreyedOutWithItsLabel()
    {
        var buttons = new List<Button>();
        Show("button", canvas =>
        {
            // The buttons span x 60 to 240 and 270 to 450, so they do not overlap and can be
            // sampled separately.
            for (var i = 0; i < 2; i++)
            {
                var obj = Box("Button" + i, canvas, 150 + (i * 210), 640, 180, 120);
                obj.AddComponent(new Image { Color = Color.FromBytes(40, 120, 220) });
                Box("Label", obj, 150 + (i * 210), 640, 180, 120)
                    .AddComponent(new Text { Content = "确认", FontSize = 48, Color = Color.White, Align = TextAlign.Center, VerticalAlign = TextVerticalAlign.Middle });
                buttons.Add(obj.AddComponent<Button>());
            }
        });
        buttons[1].Interactable = false;

        using var shot = Screenshot.Take(fixture, "button");
        // Ten units inside the left edge, clear of the centred label, so this reads the bare
        // background. x = 280 is the same spot on the second button, 210 units on.
        var normal = shot.AtCanvas(70, 600);
        var disabled = shot.AtCanvas(280, 600);
        AssertColour(normal, 40, 120, 220);
        Assert.True(disabled.B < normal.B - 40, $"the disabled button is not greyed out: {disabled}");
        Assert.True(shot.DarkPixels(90, 600, 210, 680, threshold: 255) > 0);
    }

    [Fact]
    public void MovingObjectIsDrawnWhereTheFrameClockPutsIt()
    {
        // AddComponent returns the component, so Owner leads back to the object that Mover has to
        // sit on.
        Show("moving", canvas => Box("Mover", canvas, 100, 640, 100, 100).AddComponent(new Image { Color = Color.Red }).Owner.AddComponent<Mover>());
        host.RunFrames(30);

        using var shot = Screenshot.Take(fixture, "moving");
        var mover = host.Scenes.ActiveScene!.Find("Mover")!;
        var x = mover.Transform.WorldPosition.X;
        // From its start at 100 this asks for more than 200 units, a third of a second at Mover's
        // speed. The box is 100 wide, so it has then wholly left its starting point, which must be
        // white again.
        Assert.True(x > 300, $"the object did not move: x = {x}");
        AssertColour(shot.AtCanvas(x, 640), 255, 0, 0);
        AssertColour(shot.AtCanvas(100, 640), 255, 255, 255);
    }

    [Fact]
    public void ScrollViewShowsTheScrolledPartOfItsContentOnly()
    {
        Show("scroll_view", canvas =>
        {
            var viewport = Box("Scroll", canvas, 360, 640, 400, 300);
            var content = Box("Content", viewport, 360, 640, 1200, 300);
            // The pivot on the left edge makes page positions count from the content's start.
            content.Transform.Pivot = new Vector2(0f, 0.5f);
            Color[] pages = [Color.Red, Color.Green, Color.Blue];
            for (var i = 0; i < 3; i++)
            {
                Box("Page" + i, content, 360 + (i * 400), 640, 400, 300).AddComponent(new Image { Color = pages[i] });
                // Replaces the world position given to Box with page centres at 200, 600 and 1000
                // from the content's left edge.
                content.Children[i].Transform.LocalPosition = new Vector2(200 + (i * 400), 0);
            }

            // The scroll range is 1200 - 400 = 800, so 0.25 shifts the content 200 units left. Red
            // then spans x -40 to 360 and green 360 to 760, of which the viewport shows only 160
            // to 560. Without clipping, the points at 100 and 620 would be red and green instead
            // of white.
            viewport.AddComponent(new ScrollView { Content = content }).HorizontalNormalizedPosition = 0.25f;
        });

        using var shot = Screenshot.Take(fixture, "scroll_view");
        AssertColour(shot.AtCanvas(260, 640), 255, 0, 0);
        AssertColour(shot.AtCanvas(460, 640), 0, 255, 0);
        AssertColour(shot.AtCanvas(100, 640), 255, 255, 255);
        AssertColour(shot.AtCanvas(620, 640), 255, 255, 255);
    }

    [Fact]
    public void PostEffectDrawsTheFrameThroughTheShader()
    {
        File.WriteAllText(Path.Combine(fixture.ContentDirectory, "invert.fs"), """
            #version 330
            in vec2 fragTexCoord;
            in vec4 fragColor;
            uniform sampler2D texture0;
            uniform float amount;
            uniform vec4 tint;
            out vec4 finalColor;
            void main() {
                vec4 c = texture(texture0, fragTexCoord);
                finalColor = vec4(mix(c.rgb, 1.0 - c.rgb, amount) * tint.rgb, 1.0);
            }
            """);
        // The red box fills the lower half of the canvas and leaves the upper half white, giving
        // the shader two known inputs.
        Show("post_effect", canvas => Box("Red", canvas, 360, 320, 720, 640).AddComponent(new Image { Color = Color.Red }));
        var material = host.Resources.CreateMaterial("invert");
        material.SetFloat("amount", 1f);
        // Red (1, 0, 0) inverts to (0, 1, 1), and the tint removes blue, leaving green. White
        // inverts to black. Green therefore needs both uniforms to have arrived.
        material.SetVector("tint", new Vector4(1f, 1f, 0f, 1f));
        host.Scenes.Camera.PostEffect = material;
        try
        {
            using var shot = Screenshot.Take(fixture, "post_effect");
            AssertColour(shot.AtCanvas(360, 300), 0, 255, 0);
            AssertColour(shot.AtCanvas(360, 1000), 0, 0, 0);
        }
        finally
        {
            // The camera is the shared host's, so an effect left on it could colour the
            // screenshots of other tests.
            host.Scenes.Camera.PostEffect = null;
        }
    }

    [Fact]
    public void WindowMadeSmallerThanTheMinimumGrowsBackToIt()
    {
        Show("minimum_size", _ => { });
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

        Raylib.SetWindowSize(200, 300);
        host.RunFrames(5);
        // The size is read here but asserted only after the window is restored, so a failed check
        // does not leave it small.
        var shrunk = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.SetWindowSize(width, height);
        host.RunFrames(5);

        Assert.Equal((WindowOptions.MinimumWidth, WindowOptions.MinimumHeight), shrunk);
    }

    [Fact]
    public void StillSceneBecomesIdle()
    {
        Show("idle", canvas => Box("Label", canvas, 360, 640, 600, 200).AddComponent(new Text { Content = "静止", FontSize = 96, Color = Color.Black }));
        // Nothing in the scene changes, so three frames beyond the two in Show must be enough for
        // the host to go idle.
        host.RunFrames(3);
        Assert.True(host.IsIdle);
    }

    /// <summary>
    /// The build callback has run and two frames have passed when this returns, so callers can use
    /// objects they stored from inside it. The white image covers the whole canvas, so anything the
    /// test draws stands out against a known background.
    /// </summary>
    private void Show(string name, Action<SceneObject> build)
    {
        host.Scenes.Register(name, scene =>
        {
            var canvas = Box("Canvas", scene.Root, CanvasSize.Width / 2, CanvasSize.Height / 2, CanvasSize.Width, CanvasSize.Height);
            canvas.AddComponent(new Image { Color = Color.White });
            build(canvas);
        });
        host.Scenes.LoadScene(name);
        host.RunFrames(2);
    }

    /// <summary>
    /// Integer mean of the three channels, ignoring alpha, the same measure that
    /// Screenshot.DarkPixels uses.
    /// </summary>
    private static int Brightness(Raylib_cs.Color c) => (c.R + c.G + c.B) / 3;

    /// <summary>
    /// Any name but the first two gives noise: each byte is XORed with the low byte of its index
    /// times 131, so index 0 is unchanged, 1 uses 131 and 2 uses 6 (262 - 256). The length stays
    /// the same and each run yields the same bytes.
    /// </summary>
    private static byte[] Damaged(byte[] whole, string damage) => damage switch
    {
        "empty" => [],
        "truncated" => whole[..(whole.Length / 2)],
        _ => [.. whole.Select((b, i) => (byte)(b ^ (i * 131)))],
    };

    /// <summary>
    /// The parent is set first and the position is a world one, so nested boxes also take canvas
    /// coordinates, not offsets from their parent. With the default pivot, x and y are the centre.
    /// </summary>
    private static SceneObject Box(string name, SceneObject parent, float x, float y, float width, float height)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.WorldPosition = new Vector2(x, y);
        obj.Transform.Size = new Vector2(width, height);
        return obj;
    }

    /// <summary>
    /// The optional middle starts a third of the way in and is a third of the size, in whole
    /// pixels: 1024 gives 341 to 681. The image lives in Raylib's own memory, so it must be
    /// unloaded after the export.
    /// </summary>
    private void WritePicture(string path, int width, int height, Raylib_cs.Color edge, Raylib_cs.Color? middle)
    {
        var file = Path.Combine(fixture.ContentDirectory, path + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var image = Raylib.GenImageColor(width, height, edge);
        if (middle is { } m)
        {
            Raylib.ImageDrawRectangle(ref image, width / 3, height / 3, width / 3, height / 3, m);
        }

        Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
    }

    /// <summary>
    /// Allows 12 levels per channel, so 241 accepts 229 to 253. Alpha is not compared.
    /// </summary>
    private static void AssertColour(Raylib_cs.Color actual, int r, int g, int b)
    {
        var close = Math.Abs(actual.R - r) <= 12 && Math.Abs(actual.G - g) <= 12 && Math.Abs(actual.B - b) <= 12;
        Assert.True(close, $"expected about ({r}, {g}, {b}), found ({actual.R}, {actual.G}, {actual.B})");
    }

    /// <summary>Moves its object right at 600 canvas units per second of frame time.</summary>
    private sealed class Mover : Component
    {
        /// <summary>
        /// A frame of 1/60 second moves the object 10 units, so the distance depends on the time
        /// passed and not on the number of frames.
        /// </summary>
        protected override void Update(FrameTime time) =>
            Owner.Transform.LocalPosition += new Vector2(600f * time.DeltaSeconds, 0f);
    }
}
