/*
 * Covers the subject selection: what each tile shows, buying a subject, choosing one, and leaving.
 * Open loads the progress and lets a test set the amount before the scene is built. Buying and
 * choosing are separate steps, and a subject must be bought before it can be chosen. Restart then
 * builds a new hub on the same folder, which shows what reached the disk.
 */
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Screens.Game;
using PencilBox.Game.Screens.Menus;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Screens.Tests.Menus;

/// <summary>The subject selection on the shipped catalogue: Classic (owned), Forest 200, Ocean 300, Space 500.</summary>
public sealed class SubjectScreenTests : IDisposable
{
    private readonly GameHarness game = HeadlessGame.Create();

    public void Dispose() => game.Dispose();

    [Fact]
    public void NewPlayerOwnsTheFirstSubjectOnly()
    {
        game.Open(GameScenes.Subjects);

        Assert.Equal(["selectedImage", "selectButton"], Shown("1"));
        Assert.All(["2", "3", "4"], id => Assert.Equal(["mask", "selectButton", "unlockButton"], Shown(id)));
        // The label of the first subject is filled in as well, although its unlock button is
        // hidden, so its text can still be read.
        Assert.Equal(["0解锁", "200解锁", "300解锁", "500解锁"], new[] { "1", "2", "3", "4" }.Select(id => game.TextOf($"subject_{id}/unlockButton/costText")));
        Assert.Equal("Textures/Comment/tile_Forest", game.PictureOf("subject_2/background"));
        Assert.Equal("Textures/Subjects/Classic/bg_1", game.PictureOf("background"));
        Assert.Equal("100", game.TextOf("gameRes"));
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(199, false)]
    public void BuyingTakesExactlyThePriceAndDoesNotSelect(int amount, bool buys)
    {
        game.Open(GameScenes.Subjects, g => g.GameRes.amount = amount);

        game.ClickPath("subject_2/unlockButton");
        Assert.Equal("是否确认解锁？", game.TextOf("AlertWindow/veil/panel/contentText"));
        Assert.Equal("200", game.TextOf("AlertWindow/veil/panel/gameResText"));
        Assert.Equal(buys, game.ColourOf("AlertWindow/veil/panel/gameResText") != AlertComponent.NotEnoughColor);
        game.ClickPath("AlertWindow/veil/panel/confirmButton");

        Assert.Null(game.TryFind("AlertWindow"));
        Assert.Equal(buys, game.Subjects().GetSubject("2")!.isUnlocked);
        // A purchase removes the mask and the unlock button but adds no selection mark; subject 1
        // keeps that mark and stays current.
        Assert.Equal(buys ? ["selectButton"] : ["mask", "selectButton", "unlockButton"], Shown("2"));
        Assert.Equal(buys ? "0" : "199", game.TextOf("gameRes"));
        // A refused purchase leaves a fading message, a successful one leaves none.
        Assert.Equal(buys ? null : "FadeInOutText", game.TryFind("FadeInOutText")?.Name);
        Assert.Equal(["selectedImage", "selectButton"], Shown("1"));
        Assert.Equal("1", game.Subjects().currentSubjectID);
    }

    [Fact]
    public void ChosenSubjectShowsAtOnceAndAfterARestart()
    {
        game.Open(GameScenes.Subjects, g => g.GameRes.amount = 200);
        game.ClickPath("subject_2/unlockButton");
        game.ClickPath("AlertWindow/veil/panel/confirmButton");

        // Possible only after the purchase above, since choosing a locked subject changes nothing.
        game.ClickPath("subject_2/selectButton");

        Assert.Equal(["selectButton"], Shown("1"));
        Assert.Equal(["selectedImage", "selectButton"], Shown("2"));
        Assert.Equal("Textures/Subjects/Forest/bg_1", game.PictureOf("background"));

        // The new hub knows nothing of the first run, so the choice and the amount of 0 must come
        // from the saved files.
        game.Restart(GameScenes.Subjects);
        Assert.Equal("2", game.Subjects().currentSubjectID);
        Assert.Equal(["selectedImage", "selectButton"], Shown("2"));
        Assert.Equal("Textures/Subjects/Forest/bg_1", game.PictureOf("background"));
        Assert.Equal("0", game.TextOf("gameRes"));

        // The level selection has to take both its background and its button pictures from the
        // saved subject.
        game.Restart(GameScenes.Levels);
        Assert.Equal("Textures/Subjects/Forest/bg_1", game.PictureOf("background"));
        Assert.Equal("Textures/Subjects/Forest/bgIcon", game.PictureOf("level_1/bgIcon"));
    }

    [Theory]
    [InlineData("1")]
    [InlineData("3")]
    public void SelectingTheCurrentOrALockedSubjectChangesNothing(string id)
    {
        game.Open(GameScenes.Subjects);

        // Sends the command straight to the hub, past the tiles, so the command itself has to turn
        // down the current subject 1 and the locked subject 3.
        game.Hub.SendNotification(ChangeSubjectCommand.NAME, id);

        Assert.Equal(["selectedImage", "selectButton"], Shown("1"));
        Assert.Equal("1", game.Subjects().currentSubjectID);
        // No file means that a refused choice does not save either.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "SubjectData.json")));
    }

    [Fact]
    public void CloseGoesToTheMainMenu()
    {
        game.Open(GameScenes.Subjects);

        game.Click("closeButton");

        // Checked before SwitchedTo, because the screen has to clear its mediator and command when
        // the switch starts, not when it ends.
        Assert.False(game.Hub.HasMediator(SubjectsMediator.NAME));
        Assert.False(game.Hub.HasCommand(UnlockSubjectCommand.NAME));
        Assert.Equal(GameScenes.Menu, game.SwitchedTo());
        Assert.True(game.Hub.HasMediator(MenuMediator.NAME));
    }

    /// <summary>The shown parts of a tile.</summary>
    private string[] Shown(string id)
    {
        string[] parts = ["selectedImage", "mask", "selectButton", "unlockButton"];
        // A part counts as shown when it and its parents are active. The order comes from the
        // parts array, so expected lists must use the same order.
        return parts.Where(p => game.Shown($"subject_{id}/{p}")).ToArray();
    }
}
