using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Screens.Tests.Harness;
using PencilBox.Screens.Tests.Menus;

namespace PencilBox.Game.WindowTests;

/// <summary>The level editor and the chapter of the player's own levels in a real window; screenshots in screenshots/editor.</summary>
[Collection(GameWindowCollection.Name)]
public sealed class EditorWindowTests(GameWindowFixture window) : IDisposable
{
    private readonly GameHarness game = window.NewHarness();

    private readonly string folder = Path.Combine(Path.GetDirectoryName(window.ScreenshotDirectory)!, "editor");

    public void Dispose() => game.Dispose();

    private void Shot(string name) => window.Screenshot(name, folder);

    private string Shown(string name) => game.Find(name).GetComponent<Text>()!.Content;

    // A long pencil across the key's way, held up by a short one below it: three moves.
    private void BuildThreeMoveLevel()
    {
        game.Open(GameScenes.Editor);
        game.Drag("palette_4", "cell_2_5");
        game.Drag("palette_1", "cell_2_0");
        game.Drag("palette_3", "cell_5_5");
        game.Step(2);
    }

    [Fact]
    public void EditorWithAProvenLayoutAndWithAnUnsolvableOne()
    {
        BuildThreeMoveLevel();
        Assert.Equal("3 步可解：3 步内三颗心，8 步内两颗心", Shown("proofText"));
        Shot("editor_proven");

        game.Drag("palette_1", "cell_4_3");
        game.Step(2);

        // Held where it does not fit: the ghost shows red and the message says why.
        game.Input.PressPointer(GameHarness.Centre(game.Find("palette_2")));
        game.Step();
        game.Input.MovePointer(GameHarness.Centre(game.Find("cell_1_4")));
        game.Step(2);
        Assert.Equal("无解", Shown("proofText"));
        Assert.Equal("放不下：会压住别的铅笔", Shown("editorMessage"));
        Shot("editor_unsolvable");
        game.Input.ReleasePointer();
        game.Step();
    }

    [Fact]
    public void EditorAfterASaveTheDiskRefused()
    {
        BuildThreeMoveLevel();

        // The data folder turns into a file: every write fails, as on a full or read-only disk.
        Directory.Delete(game.DataFolder, recursive: true);
        File.WriteAllText(game.DataFolder, "");
        try
        {
            using (Engine.Logging.Log.Capture())
            {
                game.Click("saveButton");
            }

            game.RunFor(0.5f);
            Assert.Equal("", Shown("editorMessage"));
            Assert.Equal(Persistence.SaveMessages.SaveFailed, game.Find("FadeInOutText").GetComponentInChildren<Text>()!.Content);
            Shot("editor_save_refused");
        }
        finally
        {
            File.Delete(game.DataFolder);
        }
    }

    [Fact]
    public void MyLevelsChapterInTheLevelSelection()
    {
        BuildThreeMoveLevel();
        game.Click("saveButton");
        game.Drag("palette_2", "cell_3_1");
        game.Step(2);
        game.Click("saveButton");

        game.Click("myLevelsButton");
        game.FinishTransitions();
        game.Step(2);

        Assert.Equal("我的关卡", Shown("currentChapterText"));
        Shot("levels_my_levels");
    }
}
