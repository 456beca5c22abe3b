using PencilBox.Engine.Rendering;

namespace PencilBox.Engine.Tests.Rendering;

public class TrueTypeCheckTests
{
    private static readonly byte[] Shipped = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "DejaVuSans.ttf"));

    [Fact]
    public void ShippedFontPasses() => Assert.Null(TrueTypeCheck.Problem(Shipped));

    [Theory]
    [InlineData("empty", "the file is empty")]
    [InlineData("five bytes", "too short")]
    [InlineData("text", "unknown signature")]
    [InlineData("half", "truncated: table")]
    [InlineData("directory cut", "truncated: the directory")]
    [InlineData("no tables", "no \"cmap\" table")]
    public void DamagedFontIsRefusedWithItsReason(string damage, string expected)
    {
        byte[] font = damage switch
        {
            "empty" => [],
            "five bytes" => Shipped[..5],
            "text" => "this is plainly not a font, only some words"u8.ToArray(),
            "half" => Shipped[..(Shipped.Length / 2)],
            "directory cut" => Shipped[..40],
            _ => [0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0],
        };

        Assert.Contains(expected, TrueTypeCheck.Problem(font), StringComparison.Ordinal);
    }
}
