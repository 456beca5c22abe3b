/*
 * Drives a game through hub commands with seeded random actions and compares it with a model kept
 * beside it. Run creates a temporary save folder and a hub of its own, then calls Session.Act
 * until enough actions or faults are reached. Session is also a mediator: the commands'
 * notifications update the announced step count and the tip's solution, which the code reads as
 * soon as SendNotification returns. Each action updates the layout history and then calls Check; a
 * fault marks the level broken, and the next Act starts another.
 */
using System.Diagnostics;
using PencilBox.Engine.Logging;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;
using PencilBox.Hub;

namespace PencilBox.Tools.Robustness;

/// <summary>
/// Plays random moves, undos, resets and tips through the gameplay commands on random levels of the shipped
/// catalogue, and after every action checks the board against the pencils (the walls are exactly the cells the
/// pencils cover, no two pencils overlap) and the steps against the layouts (the step count, the last step
/// notification and the layouts seen since the start agree; an undo brings back the layout before the step).
/// A tip's solution is replayed move by move and must win. The same seed gives the same run.
/// </summary>
public sealed class RandomPlayRun
{
    private const string Key = "fuzzplayfuzzplayfuzzplayfuzzplay";
    private const int MaxFaultsListed = 20;

    /// <summary>
    /// The one source of chance, shared with the session. Adding, removing or reordering a draw
    /// changes every later choice for the same seed.
    /// </summary>
    private readonly Random random;
    private readonly LevelBuilder builder = ShippedCatalogues.Builder();
    private readonly List<string> levelIds;

    public RandomPlayRun(int seed)
    {
        random = new Random(seed);
        levelIds = builder.LevelCatalogue.GetKeys();
    }

    /// <summary>
    /// The action count is a lower limit when no faults cut the run short: a tip that replays five
    /// moves adds six actions in a single Act, so the total can pass it.
    /// </summary>
    public RandomPlayReport Run(int actions)
    {
        var clock = Stopwatch.StartNew();
        var root = Path.Combine(Path.GetTempPath(), $"pencilbox-fuzz-play-{Guid.NewGuid():N}");
        var hubKey = $"fuzz-play.{Guid.NewGuid():N}";
        var session = new Session(random, builder, levelIds, MyFacade.GetInstance(hubKey), new SaveFolder(root, Key));
        try
        {
            while (session.Actions < actions && session.Faults.Count < MaxFaultsListed)
            {
                session.Act();
            }

            return new RandomPlayReport(
                session.Actions, session.Moves, session.Undos, session.Resets, session.Tips, session.Levels, session.Wins, session.Faults, clock.Elapsed);
        }
        finally
        {
            // The hub is registered under a key unique to this run, so it is removed here even
            // when an action throws.
            Facade.RemoveInstance(hubKey);
            if (Directory.Exists(root))
            {
                Directory.Delete(root, recursive: true);
            }
        }
    }

    private sealed class Session : Mediator
    {
        private readonly Random random;
        private readonly LevelBuilder builder;
        private readonly List<string> levelIds;
        private readonly Facade hub;
        /// <summary>
        /// The first entry is the starting layout and the last the current one, so the expected
        /// step count is always one less than the number of entries.
        /// </summary>
        private readonly List<string> layouts = new();
        private PencilBox.Game.Puzzle.Game? game;
        private string levelId = "";
        /// <summary>
        /// The count last announced by notification, kept apart from the game's own so that a
        /// missing or wrong announcement shows up in Check.
        /// </summary>
        private int notifiedSteps;
        private List<Node>? solution;
        /// <summary>
        /// Set by Fault and cleared by StartLevel, so one fault does not bring a string of
        /// follow-up faults on the same level.
        /// </summary>
        private bool broken;

        public Session(Random random, LevelBuilder builder, List<string> levelIds, Facade hub, SaveFolder folder)
            : base("RandomPlay")
        {
            this.random = random;
            this.builder = builder;
            this.levelIds = levelIds;
            this.hub = hub;
            Directory.CreateDirectory(folder.Path);
            // Half of the integer range leaves a very large balance to spend and as much room
            // again before an addition would overflow.
            var currency = new GameResProxy(folder) { Data = new GameRes(int.MaxValue / 2) };
            currency.BindDelegate();
            hub.RegisterProxy(currency);
            hub.RegisterProxy(new StatsProxy(folder) { Data = new Stats() });
            hub.RegisterCommand(MoveChessCommand.NAME, () => new MoveChessCommand());
            hub.RegisterCommand(TurnStepBackCommand.NAME, () => new TurnStepBackCommand());
            hub.RegisterCommand(ResetChessesCommand.NAME, () => new ResetChessesCommand());
            hub.RegisterCommand(StartAutoGameCommand.NAME, () => new StartAutoGameCommand());
            hub.RegisterMediator(this);
        }

        public int Actions { get; private set; }

        public int Moves { get; private set; }

        public int Undos { get; private set; }

        public int Resets { get; private set; }

        public int Tips { get; private set; }

        public int Levels { get; private set; }

        public int Wins { get; private set; }

        public List<string> Faults { get; } = new();

        public override IReadOnlyList<string> ListInterests() => [GameProxy.STEPCHANGED, GameProxy.GAMERESET, GameProxy.STARTAUTOGAME];

        public override void HandleNotification(Notification notification)
        {
            switch (notification.Name)
            {
                case GameProxy.STEPCHANGED:
                    notifiedSteps = (int)notification.Body!;
                    break;
                case GameProxy.GAMERESET:
                    notifiedSteps = 0;
                    break;
                case GameProxy.STARTAUTOGAME:
                    // Copied into a new list, so the replay does not walk the sender's own list
                    // while its moves change the game.
                    solution = [.. (List<Node>)notification.Body!];
                    break;
            }
        }

        public void Act()
        {
            // A new level is needed on the first call, after a win, which turns GameState false,
            // and after a fault.
            if (game is null || !game.GameState || broken)
            {
                StartLevel();
            }

            using var quiet = Log.Capture();
            // Of 100 equally likely rolls, 0–69 move, 70–89 undo, 90–95 reset and 96–99 ask for a
            // tip; 93, for example, resets.
            var roll = random.Next(100);
            if (roll < 70)
            {
                var pencil = game!.Chesses[random.Next(game.Chesses.Count)];
                // The upper bound is exclusive, so the codes are 1 to 4. A blocked move is a valid
                // try and still counts in Moves.
                Move(pencil.UniqueID, random.Next(1, 5), "move");
                Moves++;
            }
            else if (roll < 90)
            {
                Undo();
            }
            else if (roll < 96)
            {
                Reset();
            }
            else
            {
                Tip();
            }
        }

        private void StartLevel()
        {
            levelId = levelIds[random.Next(levelIds.Count)];
            game = builder.CreateGame(levelId);
            // The previous level's proxy goes first, since the new one is registered under the
            // same hub; the other proxies and the commands serve all levels.
            hub.RemoveProxy(GameProxy.NAME);
            var proxy = new GameProxy { Data = game, VictoryBatch = () => LevelProxy.OpenBatch(hub) };
            proxy.BindDelegate();
            hub.RegisterProxy(proxy);
            layouts.Clear();
            layouts.Add(Layout(game));
            // Cleared before Check, so that a fault found in the starting position stays marked.
            broken = false;
            notifiedSteps = 0;
            Levels++;
            Check("start");
        }

        private void Move(string uid, int code, string action)
        {
            var before = Layout(game!);
            hub.SendNotification(MoveChessCommand.NAME, new MoveRequest(uid, code));
            var after = Layout(game!);
            // Only a move that changes the layout is expected to add a step. A blocked one leaves
            // the history alone, and Check then demands an unchanged step count.
            if (after != before)
            {
                layouts.Add(after);
            }

            Actions++;
            Check($"{action} pencil {uid} code {code}");
            // Replayed tip moves come through here too, so they count in Actions and Wins but not
            // in Moves.
            if (!game!.GameState)
            {
                Wins++;
            }
        }

        private void Undo()
        {
            hub.SendNotification(TurnStepBackCommand.NAME);
            // The starting layout is never removed: an undo with no steps left must change
            // nothing.
            if (layouts.Count > 1)
            {
                layouts.RemoveAt(layouts.Count - 1);
            }

            Actions++;
            Undos++;
            Check("undo");
        }

        private void Reset()
        {
            hub.SendNotification(ResetChessesCommand.NAME);
            // Keeps only the starting layout, so Check demands zero steps and the original
            // positions. With no steps made, the removed range is empty.
            layouts.RemoveRange(1, layouts.Count - 1);
            Actions++;
            Resets++;
            Check("reset");
        }

        private void Tip()
        {
            // Cleared so that an earlier tip's solution is not replayed when this one announces
            // none.
            solution = null;
            var steps = game!.GetStepsCount();
            hub.SendNotification(StartAutoGameCommand.NAME);
            Actions++;
            Tips++;
            // Nothing was added to the history, so this also proves that asking for a tip moved no
            // pencil.
            Check("tip");
            if (broken)
            {
                return;
            }

            if (solution is null)
            {
                if (game.GetStepsCount() != steps)
                {
                    Fault("tip", "a tip without a solution changed the step count");
                }

                return;
            }

            foreach (var node in solution)
            {
                if (broken)
                {
                    return;
                }

                Move(MapHelper.ConvertToUID(node.uid), MoveCodes.CodeOf((Dir)node.dir), "replayed move");
            }

            // Both signs of a win must agree after the last move: the game has stopped and the
            // board itself counts as solved.
            if (game.GameState || !game.IsVictory())
            {
                Fault("tip", $"the replayed solution of {solution.Count} move(s) did not win");
            }
        }

        /// <summary>
        /// Stops at the first mismatch, so one call reports at most one fault. Cells come first,
        /// then the step counts, then the layout.
        /// </summary>
        private void Check(string action)
        {
            var board = game!.ChessBoard;
            var covered = new bool[board.Width * board.Height];
            foreach (var pencil in game.Chesses)
            {
                foreach (var cell in pencil.AreaArray)
                {
                    // Must precede the index conversion, as a cell outside the board has no valid
                    // place in the covered array.
                    if (cell[0] < 0 || cell[0] >= board.Width || cell[1] < 0 || cell[1] >= board.Height)
                    {
                        Fault(action, $"pencil {pencil.UniqueID} lies outside the board at ({cell[0]}, {cell[1]})");
                        return;
                    }

                    var index = board.ConvertToIndex(cell[0], cell[1]);
                    if (covered[index])
                    {
                        Fault(action, $"two pencils cover ({cell[0]}, {cell[1]})");
                        return;
                    }

                    covered[index] = true;
                }
            }

            for (var index = 0; index < covered.Length; index++)
            {
                if (board.IsWall(index) != covered[index])
                {
                    var cell = board.ConvertToPosition(index);
                    Fault(action, $"cell ({cell[0]}, {cell[1]}) is {(board.IsWall(index) ? "a wall no pencil covers" : "covered but not a wall")}");
                    return;
                }
            }

            var steps = game.GetStepsCount();
            // Four separate counts must agree. Three effective moves and one undo leave three
            // layouts, so each of the others must say 2.
            if (steps != game.StepRecorder.Count || steps != notifiedSteps || steps != layouts.Count - 1)
            {
                Fault(action, $"{steps} step(s) counted, {game.StepRecorder.Count} recorded, {notifiedSteps} announced, {layouts.Count - 1} layout change(s) seen");
                return;
            }

            // Catches what counting cannot, such as an undo that lowers the count but puts a
            // pencil back in the wrong place.
            if (Layout(game) != layouts[^1])
            {
                Fault(action, "the layout is not the one the recorded steps lead to");
            }
        }

        private void Fault(string action, string what)
        {
            Faults.Add($"action {Actions}, level {levelId}, {action}: {what}");
            broken = true;
        }

        /// <summary>
        /// Pencils and cells are written in list order, as in "a@0/1,0/2;b@3/1", so a pencil whose
        /// cells come back in another order counts as changed.
        /// </summary>
        private static string Layout(PencilBox.Game.Puzzle.Game game) =>
            string.Join(";", game.Chesses.Select(c => c.UniqueID + "@" + string.Join(",", c.AreaArray.Select(p => $"{p[0]}/{p[1]}"))));
    }
}
