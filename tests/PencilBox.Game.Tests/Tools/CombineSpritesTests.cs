/*
 * Tests CombineSprites, which packs the pictures below a resource folder into one combine.png in
 * that same folder. The constructor takes the folder and refuses one outside the resources;
 * LoadFiles lists the pictures, and Run packs them and returns the path of the atlas, or null if
 * the folder is missing. Each test works in its own ToolProject.
 */
using PencilBox.Engine.Content;
using PencilBox.Engine.Imaging;
using PencilBox.Engine.Logging;
using PencilBox.Game.Tools;

namespace PencilBox.Game.Tests.Tools;

public sealed class CombineSpritesTests : IDisposable
{
    private readonly ToolProject project = new();

    public void Dispose() => project.Dispose();

    [Fact]
    public void PicturesOfTheFolderAndItsSubfoldersArePackedBesideThem()
    {
        for (var n = 0; n < 4; n++)
        {
            project.WritePicture($"Textures/Icons/icon{n}.png", ToolProject.MarkedPicture(32, 32, ToolProject.Colour(n)));
        }

        project.WritePicture("Textures/Icons/More/icon4.png", ToolProject.MarkedPicture(32, 32, ToolProject.Colour(4)));
        File.WriteAllText(project.Resource("Textures/Icons/icon0.sprite.json"), """{"border":[1,1,1,1]}""");
        File.WriteAllText(project.Resource("Textures/Icons/icon0.png.meta"), "");
        using var log = Log.Capture();

        var file = new CombineSprites(project.Folder, "Textures/Icons").Run();

        Assert.Equal(project.Resource("Textures/Icons/combine.png"), file);
        // The logged number counts the files found, five pictures and two side files, although
        // only the pictures are packed.
        Assert.Equal(["7"], log.Lines);
        var atlas = Texture.LoadPng(file!);
        Assert.Equal((96, 96), (atlas.Width, atlas.Height));
        // Ordinal order of the paths: "More/icon4" comes before "icon0".
        Assert.Equal(ToolProject.Colour(4), atlas.GetPixel(16, 80));
        // icon3 comes fifth, so it sits in the second row and second column of 32-pixel cells; its
        // middle is at x 48 and, counted from the bottom, y 48.
        Assert.Equal(ToolProject.Colour(3), atlas.GetPixel(32 + 16, 48));
    }

    [Fact]
    public void EarlierAtlasIsNotPackedAgain()
    {
        project.WritePicture("Icons/a.png", ToolProject.MarkedPicture(32, 32, ToolProject.Colour(1)));
        var combiner = new CombineSprites(project.Folder, "Icons");
        // The first run leaves combine.png in the folder it reads from, and the list must skip it
        // or the atlas would pack itself.
        combiner.Run();

        Assert.Equal(["a"], combiner.LoadFiles());
        Assert.Equal((64, 64), PngSize(combiner.Run()!));
    }

    [Fact]
    public void MissingFolderLogsThatItDoesNotExistAndWritesNothing()
    {
        // Opened before the constructor, so the single expected line covers construction and Run
        // together.
        using var log = Log.Capture();

        var combiner = new CombineSprites(project.Folder, "Textures/Nowhere");

        Assert.Null(combiner.Run());
        Assert.Equal(["目录不存在"], log.Lines);
        Assert.Equal("content/Resources/Textures/Nowhere/", combiner.fileFullPath);
        Assert.False(Directory.Exists(project.Resource("Textures/Nowhere")));
    }

    [Theory]
    [InlineData("../Images")]
    [InlineData("Textures/../../x")]
    [InlineData("/etc")]
    [InlineData("")]
    public void FolderOutsideTheResourcesIsRefused(string folder)
    {
        Assert.Throws<ResourceException>(() => new CombineSprites(project.Folder, folder));
    }

    private static (int, int) PngSize(string file) => PencilBox.Engine.Resources.PngHeader.ReadSize(file);
}
