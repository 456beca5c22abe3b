using PencilBox.Engine.Logging;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;
using PencilBox.Game.Tests.Frame;
using PencilBox.Game.Tests.Persistence;
using PencilBox.Hub;

namespace PencilBox.Game.Tests.Progression;

/// <summary>
/// A hub of the test's own with the four progress records loaded from a temporary data folder, and one
/// log of what happens in order: every progression notification ("GameResMinus 50") and every save
/// file written ("save GameResData.json").
/// </summary>
internal sealed class ProgressFixture : IDisposable
{
    // Level 1: the key runs free, a short vertical pencil beside it can go up and down to add steps.
    // Level 2: a long vertical pencil stands in the key's way; two moves solve it.
    // Level 3: a horizontal pencil in the key's row blocks it for good.
    // Level 4: the key already covers the exit.
    public const string LevelCatalogue = """
        { "root": { "Guanka": [
            { "id": "1", "type": 1, "minnum": 8, "pIcon": "_1", "icon": "0", "pencils": "1,0,3;5,0,1" },
            { "id": "2", "type": 1, "minnum": 2, "pIcon": "_1", "icon": "1", "pencils": "1,0,3;6,3,5" },
            { "id": "3", "type": 2, "minnum": 4, "pIcon": "_2", "icon": "0", "pencils": "1,0,3;7,3,3" },
            { "id": "4", "type": 2, "minnum": 4, "pIcon": "_2", "icon": "1", "pencils": "1,4,3" },
            { "id": "5", "type": 3, "minnum": 9, "pIcon": "_3", "icon": "0", "pencils": "1,0,3" } ] } }
        """;

    public const string ChessCatalogue = """
        { "root": { "Pencil": [
            { "id": "1", "length": 2, "type": 1, "prefab": "Key" },
            { "id": "5", "length": 2, "type": 3, "prefab": "V2" },
            { "id": "6", "length": 3, "type": 3, "prefab": "V3" },
            { "id": "7", "length": 3, "type": 2, "prefab": "H3" } ] } }
        """;

    public const string SubjectCatalogueText = """
        { "root": { "subject": [
            { "id": "1", "cost": 0, "name": "One", "path": "One", "image": "tile_One" },
            { "id": "2", "cost": 200, "name": "Two", "path": "Two", "image": "tile_Two" },
            { "id": "3", "cost": 300, "name": "Three", "path": "Three", "image": "tile_Three" } ] } }
        """;

    private static readonly string[] ObservedNames =
    [
        LevelProxy.LEVELUNLOCKED, SubjectProxy.CURRENTSUBJECTCHANGED, SubjectProxy.SUBJECTUNLOCKED,
        GameResProxy.GAMERESPLUS, GameResProxy.GAMERESMINUS, ErrorMessage.OUTOFRESOURCES, GameProxy.STARTAUTOGAME,
        StartAutoGameCommand.NOWAYOUT, BuyHintCommand.HINTBOUGHT,
    ];

    private readonly TestHub hub = new();
    private readonly List<string> events = new();

    public ProgressFixture()
    {
        Disk = new TestDisk { Landed = file => events.Add("save " + file) };
        Folder = new SaveFolder(Temp.Path, SaveFileText.Key, Disk);
        Hub.RegisterCommand(LoadGameCommand.NAME, () => new LoadGameCommand(
            Folder, Catalogues.ParseLevels(LevelCatalogue), SubjectCatalogue.Parse(SubjectCatalogueText)));
        Hub.RegisterCommand(UnlockLevelCommand.NAME, () => new UnlockLevelCommand());
        Hub.RegisterCommand(ChangeSubjectCommand.NAME, () => new ChangeSubjectCommand());
        Hub.RegisterCommand(UnlockSubjectCommand.NAME, () => new UnlockSubjectCommand());
        Hub.RegisterCommand(CalculateRewardCommand.NAME, () => new CalculateRewardCommand());
        Hub.RegisterCommand(FinishTutorialCommand.NAME, () => new FinishTutorialCommand());
        Hub.RegisterCommand(StartAutoGameCommand.NAME, () => new StartAutoGameCommand());
        Hub.RegisterCommand(BuyHintCommand.NAME, () => new BuyHintCommand(HintPrices));
        Hub.RegisterMediator(new EventMediator(ObservedNames, events));
    }

    public static readonly HintPrices HintPrices = new(10, 20, 30);

    public TempFolder Temp { get; } = new();

    public SaveFolder Folder { get; }

    /// <summary>The folder's disk, to make saves fail.</summary>
    public TestDisk Disk { get; }

    public MyFacade Hub => hub.Hub;

    /// <summary>What happened since the last <see cref="ClearEvents"/>, in order.</summary>
    public IReadOnlyList<string> Events => events;

    public LevelGroup Levels => Hub.RetrieveProxy<LevelProxy>(LevelProxy.NAME)!.Levels;

    public SubjectsGroup Subjects => Hub.RetrieveProxy<SubjectProxy>(SubjectProxy.NAME)!.Subjects;

    public GameRes GameRes => Hub.RetrieveProxy<GameResProxy>(GameResProxy.NAME)!.GameRes;

    public Tutorial Tutorial => Hub.RetrieveProxy<TutorialProxy>(TutorialProxy.NAME)!.Tutorial;

    /// <summary>Runs "LoadGameCommand" and forgets what it did.</summary>
    public ProgressFixture Load()
    {
        Hub.SendNotification(LoadGameCommand.NAME);
        ClearEvents();
        return this;
    }

    public void ClearEvents() => events.Clear();

    /// <summary>Puts the game of <paramref name="levelId"/> on the hub as the game screen does and makes it current.</summary>
    public PencilBox.Game.Puzzle.Game StartGame(string levelId)
    {
        var game = new LevelBuilder(Catalogues.ParseLevels(LevelCatalogue), Catalogues.ParseChesses(ChessCatalogue)).CreateGame(levelId);
        var proxy = new GameProxy { Data = game, VictoryBatch = () => LevelProxy.OpenBatch(Hub) };
        proxy.BindDelegate();
        Hub.RegisterProxy(proxy);
        Levels.SetCurrentLevel(levelId);
        return game;
    }

    /// <summary>Wins level 1 in <paramref name="steps"/> steps: the short pencil goes up and down, then the key runs out.</summary>
    public void WinLevel1In(int steps)
    {
        var game = StartGame("1");
        for (var i = 0; i < steps - 1; i++)
        {
            Assert.True(game.MoveChessRecorder(game.GetChess("2"), i % 2 == 0 ? Dir.Up : Dir.Down));
        }

        Assert.True(game.MoveChessRecorder(game.GetChess("1"), Dir.Right));
        Assert.True(game.IsVictory());
    }

    public void Send(string name, object? body = null) => Hub.SendNotification(name, body);

    public void Dispose()
    {
        hub.Dispose();
        Temp.Dispose();
    }

    /// <summary>Writes each notification it observes into the shared log.</summary>
    private sealed class EventMediator(IReadOnlyList<string> interests, List<string> events) : Mediator("ProgressEvents")
    {
        public override IReadOnlyList<string> ListInterests() => interests;

        public override void HandleNotification(Notification notification) =>
            events.Add(($"{notification.Name} " + notification.Body switch
            {
                Level level => level.id,
                Subject subject => subject.id,
                SubjectChangedInfo change => $"{change.Origin?.id}->{change.Current.id}",
                List<Node> nodes => $"{nodes.Count} moves",
                HintAnswer hint => $"{hint.Rung} {hint.StepsLeft} steps, {hint.PencilUid} {(Dir)hint.NextMove.dir}",
                var other => other?.ToString(),
            }).TrimEnd());
    }
}
