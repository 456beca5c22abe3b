using PencilBox.Engine.Imaging;
using PencilBox.Screens.Tests.Harness;
using PencilBox.Screens.Tests.Menus;

namespace PencilBox.Game.WindowTests;

/// <summary>A window wider than the portrait canvas: its bars show the subject's background, not black.</summary>
[Collection(GameWindowCollection.Name)]
public sealed class LetterboxWindowTests(GameWindowFixture window) : IDisposable
{
    private readonly GameHarness game = window.NewHarness();

    public void Dispose()
    {
        window.Host.SetSize(540, 960);
        game.Step(3);
        game.Dispose();
    }

    [Fact]
    public void WideWindowShowsTheSubjectsBackgroundInItsBars()
    {
        window.Host.SetSize(1200, 500);
        game.StartGame("2", g =>
        {
            g.Subjects().GetSubject("2")!.isUnlocked = true;
            g.Subjects().currentSubjectID = "2";
        });
        game.Step(5);

        var picture = Texture.LoadPng(window.Screenshot("game_1200x500_filled_bars"));

        Assert.Equal((1200, 500), (picture.Width, picture.Height));
        foreach (var (x, y) in new[] { (20, 250), (1180, 40), (200, 480), (1000, 10) })
        {
            var bar = picture.GetPixel(x, y);
            Assert.True(bar.R + bar.G + bar.B > 0.3f, $"the bar at ({x}, {y}) is dark: {bar}");
        }
    }
}
