/*
 * Connects the menu's controls to the player's progress. The constructor finds the MenuManager on
 * the canvas, and OnRegister then reads the levels, the daily record and the subject through their
 * proxies, fills the texts and adds the click listeners. A button that leaves the menu sends
 * ClearMenuCommand and then runs a flowchart block, which changes the scene.
 */
using PencilBox.Engine.Content;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Screens.Game;
using PencilBox.Game.Puzzle;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Menus;

/// <summary>The main menu: the newest level's number and the daily streak on the subject's background, the four ways on and the way out.</summary>
public sealed class MenuMediator : Mediator
{
    public const string NAME = RootMediatorNames.MenuMediator;
    /// <summary>
    /// This name and the four below are the keys under which MenuScene adds its flowchart blocks;
    /// RunBlock has to be given the same ones.
    /// </summary>
    public const string OnStartGameButtonClicked = "OnStartGameButtonClicked";
    public const string OnSelectLevelButtonClicked = "OnSelectLevelButtonClicked";
    public const string OnSelectSubjectButtonClicked = "OnSelectSubjectButtonClicked";
    public const string OnEditorButtonClicked = "OnEditorButtonClicked";
    public const string OnDailyButtonClicked = "OnDailyButtonClicked";

    public readonly MenuManager menuManager;

    /// <summary>
    /// Throws when the canvas has no MenuManager, so the manager must be added before the mediator
    /// is created.
    /// </summary>
    public MenuMediator(SceneObject canvas)
        : base(NAME, canvas)
    {
        menuManager = canvas.GetComponent<MenuManager>()
            ?? throw new ArgumentException($"\"{canvas.Name}\" has no {nameof(MenuManager)}", nameof(canvas));
    }

    public override void OnRegister()
    {
        Log.Info("MenuMediator is register");
        var levels = Facade.Require<LevelProxy>(LevelProxy.NAME).Levels;
        // Read once and kept by the start listener. When it is null the current level is left
        // alone and the start block still runs.
        var newest = levels.GetNewestLevel();
        menuManager.currentLevelText.SetKey(TextKeys.Menu.CurrentLevel, newest?.id);

        menuManager.startButton.OnClick.AddListener(() =>
        {
            SendNotification(ClearMenuCommand.NAME);
            if (newest != null)
            {
                levels.SetCurrentLevel(newest.id);
            }

            // A level that cannot be played is not opened; the level selection says why when it is picked there.
            var refused = newest != null && LevelRefusal.Of(newest.id) != null;
            // If the newest level is 12 and LevelRefusal returns a reason for it, 12 is already
            // the current level, but the level selection opens instead of the game.
            menuManager.RunBlock(refused ? OnSelectLevelButtonClicked : OnStartGameButtonClicked);
        });
        menuManager.selectLevelButton.OnClick.AddListener(() =>
        {
            SendNotification(ClearMenuCommand.NAME);
            menuManager.RunBlock(OnSelectLevelButtonClicked);
        });
        menuManager.selectSubjectButton.OnClick.AddListener(() =>
        {
            SendNotification(ClearMenuCommand.NAME);
            menuManager.RunBlock(OnSelectSubjectButtonClicked);
        });
        // The click only asks; Quit is handed over as a callback, and the menu is not cleared.
        menuManager.quitButton.OnClick.AddListener(() => AlertComponent.Ask(
            AlertWindowTemplate.AlertWindow, menuManager.Owner, Strings.Get(TextKeys.Menu.QuitQuestion), menuManager.Owner.Scene!.Manager.Quit));
        menuManager.editorButton.OnClick.AddListener(() =>
        {
            SendNotification(ClearMenuCommand.NAME);
            menuManager.RunBlock(OnEditorButtonClicked);
        });

        var daily = Facade.Require<DailyProxy>(DailyProxy.NAME);
        // Taken once, so the streak shown and the puzzle started belong to the same day even if
        // midnight passes while the menu is open.
        var today = GameDate.Today;
        menuManager.dailyStreakText.SetKey(TextKeys.Menu.DailyStreak, daily.Daily.Streak(today));
        menuManager.dailyButton.OnClick.AddListener(() =>
        {
            // Preparing the puzzle comes before clearing the menu, so a catalogue failure leaves
            // the player on a menu that still works.
            try
            {
                daily.Start(today, ShippedCatalogues.DailyPuzzles());
            }
            catch (CatalogueException e)
            {
                // Without a readable pool the chapters stay playable; the button goes.
                Log.Error("the daily puzzle cannot be opened: " + e.Message);
                menuManager.dailyButton.Owner.Hide();
                return;
            }

            SendNotification(ClearMenuCommand.NAME);
            menuManager.RunBlock(OnDailyButtonClicked);
        });

        // The background depends on the subject chosen, so its picture is set here and not when
        // the scene is built.
        var subject = SubjectArt.Current(Facade.Require<SubjectProxy>(SubjectProxy.NAME).Subjects);
        SubjectArt.Show(menuManager.background, menuManager.Owner.Scene!.Resources, SubjectArt.Background(subject));
    }
}
