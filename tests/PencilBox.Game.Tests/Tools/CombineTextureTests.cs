/*
 * Tests CombineTexture, which builds 47 ground tiles from 20 quarter pictures and packs them into
 * an atlas. GetCombineList names four quarters for each tile, GetNewTexture joins them,
 * ExtrudeEdge adds a border, and Save writes the packed result. CombineSprite has to run before
 * Save, since it fills combineTexture. The quarters carry a plain colour with a marker in their
 * top left pixel, and pixel rows count from the bottom, so a few pixels show both place and
 * orientation.
 */
using PencilBox.Engine.Imaging;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Rendering;
using PencilBox.Game.Tools;

namespace PencilBox.Game.Tests.Tools;

public sealed class CombineTextureTests : IDisposable
{
    private readonly ToolProject project = new();
    private readonly CombineTexture combiner;

    public CombineTextureTests()
    {
        // The sheet has to be on disk before the next line loads its sprites.
        project.WriteQuarterSheet("Tiles/ground");
        combiner = new CombineTexture(project.Folder, project.Folder.Resources.LoadSpriteSheet("Tiles/ground").Sprites);
    }

    public void Dispose() => project.Dispose();

    [Fact]
    public void TileHasS1TopLeftS2TopRightS3BottomLeftS4BottomRightEachUpright()
    {
        var q = combiner.miniSprites;

        // Quarters are numbered from 1 and the list from 0, so q[9] is quarter 10.
        var tile = combiner.GetNewTexture(q[9], q[10], q[13], q[14]);

        Assert.Equal((32, 32), (tile.Width, tile.Height));
        (int Quarter, int Left, int Bottom)[] expected = [(14, 0, 0), (15, 16, 0), (10, 0, 16), (11, 16, 16)];
        foreach (var (quarter, left, bottom) in expected)
        {
            Assert.Equal(ToolProject.Colour(quarter), tile.GetPixel(left + 15, bottom));
            // The marker belongs in the top left corner of each 16-pixel quarter; a mirrored or
            // turned quarter would put it elsewhere.
            Assert.Equal(ToolProject.Marker, tile.GetPixel(left, bottom + 15));
        }
    }

    [Fact]
    public void ExtrudingRepeatsTheOuterRowsColumnsAndCorners()
    {
        var origin = new Texture(2, 2);
        Color[] colours = [ToolProject.Colour(1), ToolProject.Colour(2), ToolProject.Colour(3), ToolProject.Colour(4)];
        origin.SetPixels(0, 0, 2, 2, colours);

        // A border of 1 turns 2 by 2 into 4 by 4: each edge pixel is repeated outwards, and a
        // corner pixel fills a block of four.
        var extruded = CombineTexture.ExtrudeEdge(origin, 1);

        Assert.Equal((4, 4), (extruded.Width, extruded.Height));
        Color[] expected =
        [
            colours[0], colours[0], colours[1], colours[1],
            colours[0], colours[0], colours[1], colours[1],
            colours[2], colours[2], colours[3], colours[3],
            colours[2], colours[2], colours[3], colours[3],
        ];
        Assert.Equal(expected, extruded.GetPixels(0, 0, 4, 4));
    }

    [Fact]
    public void FortySevenExtrudedTilesPackIntoA238SquareAmongTheMaps()
    {
        combiner.CombineSprite();
        var file = combiner.Save();

        Assert.Equal(47, combiner.combineTexture.Count);
        Assert.All(combiner.combineTexture, t => Assert.Equal((34, 34), (t.Width, t.Height)));
        Assert.Equal(Path.Combine(project.Root, "content", "Images", "Maps", "combine.png"), file);
        var atlas = Texture.LoadPng(file);
        Assert.Equal((238, 238), (atlas.Width, atlas.Height));

        // The first tile (quarters 10, 11, 14, 15) sits in the top-left cell inside its one-pixel border.
        Assert.Equal(ToolProject.Marker, atlas.GetPixel(1, 236));
        Assert.Equal(ToolProject.Marker, atlas.GetPixel(0, 237));
        // The top left cell covers rows 204 to 237 and the tile itself 205 to 236. Row 204 is
        // therefore border and repeats the lowest pixels of quarters 14 and 15.
        Assert.Equal(ToolProject.Colour(14), atlas.GetPixel(1, 204));
        Assert.Equal(ToolProject.Colour(15), atlas.GetPixel(33, 204));
        // Seven by seven gives 49 cells for 47 tiles, so the last cell, at the bottom right, stays
        // empty.
        Assert.Equal(Color.Clear, atlas.GetPixel(237, 0));
    }

    [Fact]
    public void EveryQuarterIsUsedAndEveryTileTakesFourNumbersFromOneToTwenty()
    {
        var list = CombineTexture.GetCombineList();

        Assert.Equal(47, list.Count);
        Assert.All(list, entry => Assert.True(entry.Length == 4 && entry.All(n => n is >= 1 and <= 20)));
        Assert.Equal(Enumerable.Range(1, 20), list.SelectMany(e => e).Distinct().Order());
        // Joining the numbers into text compares the entries by content, since arrays are equal
        // only by reference.
        Assert.Equal(47, list.Select(e => string.Join(",", e)).Distinct().Count());
    }

    [Fact]
    public void SavingBeforeBuildingIsRefused()
    {
        Assert.Throws<InvalidOperationException>(() => combiner.Save());
    }

    [Fact]
    public void LevelIconListingNamesEveryFileButMetaFiles()
    {
        // This capture closes before the second one opens, so the line about the missing folder
        // does not show up among the listing lines.
        using (var missing = Log.Capture())
        {
            combiner.LoadSprites();
            Assert.Equal(["目录不存在"], missing.Lines);
        }

        project.WritePicture("Textures/Subjects/Default/Levels/a.png", new Texture(2, 2));
        File.WriteAllText(project.Resource("Textures/Subjects/Default/Levels/a.png.meta"), "");
        using var log = Log.Capture();

        combiner.LoadSprites();

        // The count includes the .meta file, but only the picture is named.
        Assert.Equal(["2", "Name:a.png"], log.Lines);
    }
}
