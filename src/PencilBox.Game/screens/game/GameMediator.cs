using System.Globalization;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The game screen's root: picks free play or the tutorial, brings in the screen's other mediators, shows
/// the subject's background, and on victory pays the reward, saves and fills the victory window.
/// </summary>
public sealed class GameMediator : Mediator
{
    public const string NAME = RootMediatorNames.GameMediator;
    public const string TutorialLevel = "1";

    public readonly GameManager gameManager;

    public GameMediator(SceneObject canvas)
        : base(NAME, canvas)
    {
        gameManager = canvas.GetComponent<GameManager>()
            ?? throw new ArgumentException($"\"{canvas.Name}\" has no {nameof(GameManager)}", nameof(canvas));
    }

    public override IReadOnlyList<string> ListInterests() => [GameProxy.VICTORY];

    public override void HandleNotification(Notification notification)
    {
        // The best line wins again on its last move; that win is shown, not rewarded.
        if (Facade.RetrieveMediator(BestLineMediator.NAME) is BestLineMediator { IsPlaying: true })
        {
            return;
        }

        var level = CurrentLevel();
        var before = VictoryRun.Before(level);
        var purse = Facade.Require<GameResProxy>(GameResProxy.NAME).GameRes;
        var amountBefore = purse.amount;

        // These saves join the batch the game proxy opened around the victory: a stop in between must not pay twice.
        SendNotification(CalculateRewardCommand.NAME);
        SendNotification(SaveGameCommand.NAME);
        Facade.Require<StatsProxy>(StatsProxy.NAME).SaveData();

        var window = (VictoryWindowMediator)Facade.RetrieveMediator(VictoryWindowMediator.NAME)!;
        window.onNextButtonClicked += OnNextButtonClicked;
        window.onResetButtonClicked += OnResetButtonClicked;
        window.Refresh(before.After(level, GameProxy.GameOf(Facade).GetStepsCount()));

        // The window waits for the key pencil to leave and the coins to reach the purse.
        var chesses = Facade.RetrieveMediator(ChessesMediator.NAME) as ChessesMediator;
        gameManager.Owner.GetComponent<VictoryCelebration>()!.Play(
            () => chesses?.IsMoving == true,
            ExitPoint(),
            purse.amount - amountBefore,
            () => (Facade.RetrieveMediator(GameResMediator.NAME) as GameResMediator)?.UpdateGameRes(),
            () => gameManager.RunBlock(GameScene.OnVictory));
    }

    public override void OnRegister()
    {
        Log.Info("GameMediator is register");
        var tutorial = Facade.Require<TutorialProxy>(TutorialProxy.NAME).Tutorial;
        var levels = Facade.Require<LevelProxy>(LevelProxy.NAME).Levels;
        var canvas = gameManager.Owner;
        Facade.RegisterMediator(tutorial.isDone || levels.GetCurrentLevel() != TutorialLevel || LevelInPlay.Daily(Facade) is not null
            ? new ChessesMediator(canvas)
            : new TutorialMediator(canvas));
        Facade.RegisterMediator(new ButtonsMediator(canvas));
        Facade.RegisterMediator(new GameTextsMediator(canvas));
        Facade.RegisterMediator(new GameResMediator(gameManager.gameRes.Owner));
        Facade.RegisterMediator(new VictoryWindowMediator(gameManager.victoryWindow));
        Facade.RegisterMediator(new ErrorMessageMediator(canvas));
        Facade.RegisterMediator(new HintMediator(canvas));
        Facade.RegisterMediator(new StatsMediator());
        Facade.RegisterMediator(new BestLineMediator(canvas));

        var subjects = Facade.Require<SubjectProxy>(SubjectProxy.NAME).Subjects;
        var subject = subjects.GetSubject(subjects.currentSubjectID)!;
        var background = Widgets.Picture(canvas.Scene!.Resources, "Textures/Subjects/" + subject.Path + "/bg_1");
        if (background is not null)
        {
            gameManager.background.Sprite = background;
            gameManager.background.Color = Engine.Rendering.Color.White;
        }
    }

    public override void OnRemove()
    {
        Facade.RemoveMediator(ButtonsMediator.NAME);
        Facade.RemoveMediator(GameTextsMediator.NAME);
        Facade.RemoveMediator(GameResMediator.NAME);
        Facade.RemoveMediator(VictoryWindowMediator.NAME);
        Facade.RemoveMediator(ChessesMediator.NAME);
        Facade.RemoveMediator(ErrorMessageMediator.NAME);
        Facade.RemoveMediator(HintMediator.NAME);
        Facade.RemoveMediator(StatsMediator.NAME);
        Facade.RemoveMediator(BestLineMediator.NAME);
        Facade.RemoveMediator(VirusMediator.NAME);
    }

    // The daily puzzle while one is played: its win is judged and recorded by its own minimum.
    private Level CurrentLevel() => LevelInPlay.Of(Facade)!;

    // The right edge of the exit cell, where the key pencil leaves the board.
    private System.Numerics.Vector2 ExitPoint()
    {
        var map = gameManager.ChessBoard.GetComponent<BaseMap>()!;
        var exit = map.GetVector3ByIndex(map.GetIndexByRowCol(Core.Board.ExitCol, Core.Board.ExitRow));
        return new System.Numerics.Vector2(exit.X + (map.CellSize * 0.5f), exit.Y);
    }

    public void OnNextButtonClicked()
    {
        if (Facade.RetrieveProxy<DailyProxy>(DailyProxy.NAME) is { Playing: not null } daily)
        {
            // After the daily puzzle, "next" goes back to the chapters' current level.
            daily.Stop();
            SendNotification(ClearGameCommand.NAME);
            gameManager.RunBlock(GameScene.OnVictoryWindowClosed);
            return;
        }

        var levels = Facade.Require<LevelProxy>(LevelProxy.NAME).Levels;
        var current = levels.GetCurrentLevel();

        // The player's own levels keep their ids when one is deleted: the next is the following one of theirs.
        var next = CustomLevels.IsCustomId(current) && Facade.RetrieveProxy<CustomLevelsProxy>(CustomLevelsProxy.NAME) is { } custom
            ? custom.NextOf(current) ?? current
            : (int.Parse(current, CultureInfo.InvariantCulture) + 1).ToString(CultureInfo.InvariantCulture);
        if (levels.GetLevel(next) is { isUnlocked: true } && LevelRefusal.Of(next) is { } refusal)
        {
            SendNotification(ErrorMessage.LEVELREFUSED, refusal);
            return;
        }

        levels.SetCurrentLevel(next);
        SendNotification(ClearGameCommand.NAME);
        gameManager.RunBlock(GameScene.OnVictoryWindowClosed);
    }

    /// <summary>
    /// Leaves the current level untouched, so the same level is the one in play next.
    /// </summary>
    public void OnResetButtonClicked()
    {
        SendNotification(ClearGameCommand.NAME);
        gameManager.RunBlock(GameScene.OnVictoryWindowClosed);
    }
}
