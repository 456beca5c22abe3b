using System.Text;
using PencilBox.Engine.Imaging;
using PencilBox.Engine.Rendering;
using PencilBox.Game.Tools;

namespace PencilBox.Game.Tests.Tools;

/// <summary>A project folder of the test's own with an empty "content/Resources", removed afterwards.</summary>
internal sealed class ToolProject : IDisposable
{
    public static readonly Color Marker = Color.White;

    private readonly TempFolder temp = new();

    public ToolProject()
    {
        Directory.CreateDirectory(Path.Combine(temp.Path, "content", "Resources"));
        Folder = new ProjectFolder(temp.Path);
    }

    public ProjectFolder Folder { get; }

    public string Root => temp.Path;

    /// <summary>The colour of quarter tile or picture number <paramref name="n"/>.</summary>
    public static Color Colour(int n) => Color.FromBytes((byte)(n * 10), (byte)(200 - (n * 5)), 40);

    /// <summary>A file below "content/Resources".</summary>
    public string Resource(string relative) => Path.Combine(Folder.ResourcesDirectory, relative);

    /// <summary>A picture of one colour whose top-left pixel is <see cref="Marker"/>, so turned copies show.</summary>
    public static Texture MarkedPicture(int width, int height, Color colour)
    {
        var texture = new Texture(width, height);
        texture.SetPixels(0, 0, width, height, Enumerable.Repeat(colour, width * height).ToArray());
        texture.SetPixel(0, height - 1, Marker);
        return texture;
    }

    public void WritePicture(string relative, Texture texture) => texture.SavePng(Resource(relative));

    /// <summary>
    /// Writes the sheet "resourcePath" of <paramref name="count"/> marked quarter tiles of 16 × 16 in rows of five,
    /// quarter n in <see cref="Colour"/>(n).
    /// </summary>
    public void WriteQuarterSheet(string resourcePath, int count = 20)
    {
        const int size = 16;
        var rows = (count + 4) / 5;
        var sheet = new Texture(5 * size, rows * size);
        var json = new StringBuilder("{\"sprites\":[");
        for (var n = 1; n <= count; n++)
        {
            var column = (n - 1) % 5;
            var row = (n - 1) / 5;
            var quarter = MarkedPicture(size, size, Colour(n));
            // Sheet rows count from the top; texture rows from the bottom.
            sheet.SetPixels(column * size, sheet.Height - ((row + 1) * size), size, size, quarter.GetPixels(0, 0, size, size));
            json.Append($"{(n > 1 ? "," : "")}{{\"name\":\"{n}\",\"x\":{column * size},\"y\":{row * size},\"w\":{size},\"h\":{size}}}");
        }

        WritePicture(resourcePath + ".png", sheet);
        File.WriteAllText(Resource(resourcePath + ".sheet.json"), json.Append("]}").ToString());
    }

    public void Dispose() => temp.Dispose();
}
