using PencilBox.Engine.Imaging;

namespace PencilBox.Engine.WindowTests;

/// <summary>
/// A screenshot held against its committed reference under screenshots/: the fixed-step clock makes every
/// run draw the same picture, so any pixel that differs by more than a few levels in a channel fails the
/// test. The new picture is written beside the test binaries, never over the reference;
/// PENCILBOX_UPDATE_SCREENSHOTS=1 makes it the new reference instead.
/// </summary>
internal static class ReferencePicture
{
    public const string UpdateVariable = "PENCILBOX_UPDATE_SCREENSHOTS";

    /// <summary>Per channel, in 0..255; a smaller difference is the renderer's rounding, not a change.</summary>
    public const int Tolerance = 8;

    /// <summary>The new picture's file for a reference: the same place below "screenshots-new" in the test output.</summary>
    public static string NewPictureOf(string reference) =>
        Path.Combine(AppContext.BaseDirectory, "screenshots-new", Path.GetFileName(Path.GetDirectoryName(reference)!), Path.GetFileName(reference));

    /// <summary>
    /// Has <paramref name="save"/> write the screen to a new file and compares it with <paramref name="reference"/>;
    /// returns the new file. With the update variable set the new picture replaces the reference.
    /// </summary>
    public static string Check(string reference, Action<string> save)
    {
        var picture = NewPictureOf(reference);
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        save(picture);
        if (Environment.GetEnvironmentVariable(UpdateVariable) == "1")
        {
            Directory.CreateDirectory(Path.GetDirectoryName(reference)!);
            File.Copy(picture, reference, overwrite: true);
            return picture;
        }

        Assert.True(File.Exists(reference), $"no reference picture {reference}; run the window tests with {UpdateVariable}=1 to make it from {picture}");
        var differing = DifferingPixels(Texture.LoadPng(reference), Texture.LoadPng(picture), out var total);
        Assert.True(differing == 0, $"{differing} of {total} pixels of {picture} differ from the reference {reference} by more than {Tolerance} in a channel");
        return picture;
    }

    /// <summary>How many pixels differ by more than <see cref="Tolerance"/> in some channel; every pixel when the sizes differ.</summary>
    public static int DifferingPixels(Texture expected, Texture actual, out int total)
    {
        total = expected.Width * expected.Height;
        if (expected.Width != actual.Width || expected.Height != actual.Height)
        {
            return Math.Max(total, actual.Width * actual.Height);
        }

        var differing = 0;
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                var (r, g, b, a) = expected.GetPixel(x, y).ToBytes();
                var (r2, g2, b2, a2) = actual.GetPixel(x, y).ToBytes();
                if (Math.Abs(r - r2) > Tolerance || Math.Abs(g - g2) > Tolerance || Math.Abs(b - b2) > Tolerance || Math.Abs(a - a2) > Tolerance)
                {
                    differing++;
                }
            }
        }

        return differing;
    }
}
