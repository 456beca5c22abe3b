/*
 * Checks how sprites, sprite sheets and texts are loaded from a content folder by paths without
 * file extension. Each test writes its own files into temporary content, which is disposed at the
 * end, and loads them through that content's library. Optional JSON beside a picture gives its
 * border or its sheet layout. Failures must surface as resource exceptions whose message tells
 * which file is wrong and why.
 */
using PencilBox.Engine.Content;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Tests.Support;

namespace PencilBox.Engine.Tests.Resources;

public class ResourceLibraryTests
{
    [Fact]
    public void SpriteKnowsItsSizeAndBorderWithoutAWindowAndLoadsOnce()
    {
        using var content = new TempContent();
        content.WritePng("Textures/panel", 40, 30);
        content.WriteText("Textures/panel.sprite.json", """{"border":[4,3,2,1]}""");

        var sprite = content.Library.LoadSprite("Textures/panel");
        // The size comes from the PNG file itself, as no window exists that could have loaded it
        // as a texture.
        Assert.Equal((40, 30), (sprite.Width, sprite.Height));
        Assert.Equal(new SpriteBorder(4, 3, 2, 1), sprite.Border);
        // The second load must return the same object, so callers asking for one path share one
        // sprite.
        Assert.Same(sprite, content.Library.LoadSprite("Textures/panel"));
    }

    [Fact]
    public void SheetGivesPicturesByPositionAndName()
    {
        using var content = new TempContent();
        content.WritePng("Textures/icons", 64, 32);
        content.WriteText("Textures/icons.sheet.json", """{"sprites":[{"name":"a","x":0,"y":0,"w":32,"h":32},{"name":"b","x":32,"y":0,"w":32,"h":32}]}""");

        var sheet = content.Library.LoadSpriteSheet("Textures/icons");
        Assert.Equal(2, sheet.Count);
        Assert.Equal(new PixelRect(32, 0, 32, 32), sheet[1].Rect);
        // Position and name lead to the same sprite object, not to two equal ones.
        Assert.Same(sheet[1], sheet["b"]);
        Assert.Same(sheet, content.Library.LoadSpriteSheet("Textures/icons"));
        // Two pictures have the positions 0 and 1, so 2 is the first position past the end.
        Assert.Contains("no picture 2", Assert.Throws<ResourceException>(() => sheet[2]).Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The picture is 64 by 32. A sheet entry at x 40 with width 32 ends at 72, past the edge, and
    /// borders of 40 and 40 add up to 80, more than either side. The other cases lack a field, lack
    /// the list, break off in mid JSON or give three border numbers where four are needed.
    /// </summary>
    [Theory]
    [InlineData("sheet", """{"sprites":[{"x":0,"y":0,"w":32,"h":32},{"x":40,"y":0,"w":32,"h":32}]}""", "sprite 1")]
    [InlineData("sheet", """{"sprites":[{"x":0,"y":0,"h":32}]}""", "\"w\"")]
    [InlineData("sheet", """{"pictures":[]}""", "\"sprites\"")]
    [InlineData("sheet", """{"sprites":[""", "line 1")]
    [InlineData("sprite", """{"border":[40,0,40,0]}""", "wider or taller")]
    [InlineData("sprite", """{"border":[1,2,3]}""", "four whole numbers")]
    public void BadDescriptionNamesTheFileAndTheFault(string kind, string json, string expected)
    {
        using var content = new TempContent();
        content.WritePng("Textures/bad", 64, 32);
        // The returned file name is kept because the error message has to contain it.
        var file = content.WriteText($"Textures/bad.{kind}.json", json);

        var error = Assert.Throws<ResourceException>(() =>
        {
            // Reading Count or Width gives both branches an int, so one expression can serve both
            // kinds of description.
            _ = kind == "sheet" ? content.Library.LoadSpriteSheet("Textures/bad").Count : content.Library.LoadSprite("Textures/bad").Width;
        });
        Assert.Equal("Textures/bad", error.ResourcePath);
        Assert.Contains(file, error.Message, StringComparison.Ordinal);
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The second path goes down one folder and up two, so it ends above the content although it
    /// starts inside it. Sprites and texts must both refuse such paths.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("Textures/../../outside")]
    [InlineData("/etc/hosts")]
    public void PathsLeavingTheContentAreRefused(string path)
    {
        using var content = new TempContent();
        Assert.Throws<ResourceException>(() => content.Library.LoadSprite(path));
        Assert.Throws<ResourceException>(() => content.Library.LoadText(path));
    }

    [Fact]
    public void MissingOrBrokenFilesAreNamedErrors()
    {
        using var content = new TempContent();
        // The file has the right extension but no PNG data, so it must fail differently from a
        // file that does not exist.
        content.WriteText("Textures/fake.png", "this is plainly not a picture at all");
        Assert.Contains("no .png file", Assert.Throws<ResourceException>(() => content.Library.LoadSprite("Textures/none")).Message, StringComparison.Ordinal);
        Assert.Contains("not a PNG", Assert.Throws<ResourceException>(() => content.Library.LoadSprite("Textures/fake")).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TextComesFromJsonOrTxt()
    {
        using var content = new TempContent();
        content.WriteText("Jsons/levels.json", "[1]");
        content.WriteText("Notes/readme.txt", "你好");
        // The caller leaves out the extension, and the library finds the .json file here and the
        // .txt file below.
        Assert.Equal("[1]", content.Library.LoadText("Jsons/levels"));
        Assert.Equal("你好", content.Library.LoadText("Notes/readme"));
    }
}
