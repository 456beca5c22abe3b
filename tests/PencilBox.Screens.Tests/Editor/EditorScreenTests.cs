/*
 * Drives the level editor by mouse and keys and checks the layout, its proof, the messages and the
 * rule for saving and sharing. A drag from the palette or of a placed pencil goes through the
 * input to the screen, which updates Editor.Layout; a worker then proves the layout, and its
 * answer is read from Proof after a frame. The clipboard and the language belong to the whole
 * process, so the tests set what they rely on and put the language back.
 */
using PencilBox.Engine.Content;
using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Platform;
using PencilBox.Engine.Ui;
using PencilBox.Game.Editor;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Screens.Editor;
using PencilBox.Screens.Tests.Harness;
using PencilBox.Screens.Tests.Menus;

namespace PencilBox.Screens.Tests.Editor;

public sealed class EditorScreenTests : IDisposable
{
    private readonly GameHarness game = HeadlessGame.Create();

    public void Dispose() => game.Dispose();

    private EditorScreen Screen => game.Find("Canvas").GetComponent<EditorScreen>()!;

    private string Shown(string name) => game.Find(name).GetComponent<Text>()!.Content;

    [Fact]
    public void AShapeDraggedOntoTheBoardIsPlacedAndProvenOnAWorker()
    {
        game.Open(GameScenes.Editor);
        // Opening the editor may already have started work, so only the growth from here on is
        // counted.
        var searches = game.Scenes.Messages.WorkStarted;

        game.Drag("palette_4", "cell_2_5");
        game.Step();

        // Index 0 holds the key pencil, so the first dropped pencil is at 1; its last two values
        // are those of the cell, 2 and 5.
        Assert.Equal(new Pencil(true, 3, 2, 5), Screen.Editor.Layout[1]);
        Assert.Equal(searches + 1, game.Scenes.Messages.WorkStarted);
        Assert.Equal(new LayoutProof(ProofVerdict.Solvable, 2), Screen.Proof);
        Assert.True(game.Find("saveButton").GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void ADropWhereThePencilDoesNotFitChangesNothingAndSaysWhy()
    {
        game.Open(GameScenes.Editor);
        game.Drag("palette_4", "cell_2_5");
        var before = Screen.Editor.Layout;

        // The two pencils would overlap here, so the drop has to be refused.
        game.Drag("palette_3", "cell_2_4");

        // Asks for the same instance and not just an equal one: a refused drop must not replace
        // the layout with a copy.
        Assert.Same(before, Screen.Editor.Layout);
        Assert.Equal("放不下：会压住别的铅笔", Shown("editorMessage"));
    }

    /// <summary>
    /// A message lies on a panel of its own, drawn under it, with room for two lines (a wrong code's reason in English
    /// takes two); with nothing to say there is no empty panel.
    /// </summary>
    [Theory]
    [InlineData("zh", "ABCDEFGHJK")]
    [InlineData("en", "ABCDEFGHJK")]
    [InlineData("en", "ABCDEFGHJKLMNPQRSTUVWXY")]
    public void AMessageIsReadableOnItsOwnPanel(string language, string code)
    {
        Strings.Use(language == "en" ? GameLanguages.English : GameLanguages.Chinese);
        try
        {
            game.Open(GameScenes.Editor);
            Assert.Null(game.TryFind("editorMessagePanel"));
            // The editor rejects each of these codes, and the reason it gives is the message
            // measured below.
            Clipboard.Text = code;
            game.Click("pasteButton");
            game.Step();

            var message = Shown("editorMessage");
            var list = new DrawList();
            // Commands are listed in drawing order, so a lower index means drawn earlier and
            // therefore underneath.
            SceneDrawer.Draw(game.Scenes.DrawRoots(), list);
            var commands = list.Commands.ToList();
            var text = commands.FindIndex(c => c.Text == message);
            // Searches backwards from the text for the nearest earlier picture that overlaps it;
            // an overlap without area does not count.
            var under = commands.FindLastIndex(text, c => c.Kind != DrawKind.Text && c.Dest.Intersect(commands[text].Dest) is { Width: > 0, Height: > 0 });
            // A panel may be drawn in several pieces. The unbroken run of commands with the same
            // sprite and kind that ends at the found one is joined into a single rectangle, from
            // the smallest corner to the largest; the last piece alone might not hold the text.
            var picture = commands[..(under + 1)].AsEnumerable().Reverse().TakeWhile(c => c.Sprite == commands[under].Sprite && c.Kind == commands[under].Kind)
                .Select(c => c.Dest).Aggregate((a, b) => Rect.FromMinMax(System.Numerics.Vector2.Min(a.Min, b.Min), System.Numerics.Vector2.Max(a.Max, b.Max)));
            Assert.True(Contains(picture, commands[text].Dest), "the last picture drawn under the message holds all of it");
            // Two lines need twice the font size times the line spacing: size 20 at spacing 1.2
            // would need a height of 48.
            Assert.True(commands[text].Dest.Height >= 2 * commands[text].Style.Size * commands[text].Style.LineSpacing, "room for two lines");

            // A drop that fits clears the message, and its panel has to go with it.
            game.Drag("palette_4", "cell_2_5");
            Assert.Equal("", Shown("editorMessage"));
            Assert.Null(game.TryFind("editorMessagePanel"));
        }
        finally
        {
            // Runs even when an assertion fails, because the other tests expect Chinese texts.
            Strings.Use(GameLanguages.Chinese);
        }
    }

    /// <summary>
    /// Shared edges count as inside, so a text that fills its panel exactly passes.
    /// </summary>
    private static bool Contains(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.X + outer.Width >= inner.X + inner.Width && outer.Y + outer.Height >= inner.Y + inner.Height;

    [Fact]
    public void APencilGoesByRightClickOrByBeingDraggedOffTheBoardButTheKeyStays()
    {
        game.Open(GameScenes.Editor);
        game.Drag("palette_4", "cell_2_5");
        game.Drag("palette_1", "cell_4_0");

        // Removes the first dropped pencil. The second one then answers to the name pencil_2, so
        // the drag below takes away a different pencil.
        game.Input.ClickSecondary(GameHarness.Centre(game.Find("pencil_2")));
        game.Step();
        game.Drag("pencil_2", "palette_1");
        // The key pencil is dragged off in the same way, but has to stay and give the message.
        game.Drag("pencil_1", "palette_1");

        Assert.Equal(LevelEditor.KeyOnly.Pencils, Screen.Editor.Layout.Pencils);
        Assert.Equal("钥匙铅笔留在第四行，不能拿走", Shown("editorMessage"));
    }

    [Fact]
    public void AnUnsolvableOrWonLayoutCannotBeSavedOrShared()
    {
        // Emptied first, so that text found there later could only come from the copy shortcut.
        Clipboard.Text = "";
        game.Open(GameScenes.Editor);
        // Row 3 is the key's own row; a pencil dropped there leaves no way out, as the verdict
        // below confirms.
        game.Drag("palette_1", "cell_4_3");
        game.Step();

        game.TapKey(Key.C, Key.LeftControl);
        game.TapKey(Key.S, Key.LeftControl);

        Assert.Equal(ProofVerdict.Unsolvable, Screen.Proof?.Verdict);
        Assert.Equal("", Clipboard.Text);
        Assert.Empty(game.Hub.RetrieveProxy<CustomLevelsProxy>(CustomLevelsProxy.NAME)!.Levels.levels);
        Assert.Equal("只有可解、又没有过关的布局才能保存或分享", Shown("editorMessage"));
    }
}
