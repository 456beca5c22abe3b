using System.Numerics;
using PencilBox.Engine.Gestures;
using PencilBox.Engine.Input;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

using Game = PencilBox.Game.Puzzle.Game;
using InputKey = PencilBox.Engine.Input.Key;

/// <summary>
/// The pencil views of the level in play: one per pencil under the container, the touched one selected,
/// swipes turned into move requests, views following the game's moves and reset, and the replay of a tip.
/// The keyboard drives the same selection and the same move requests; the selected pencil glows.
/// </summary>
public class ChessesMediator : Mediator
{
    public const string NAME = "ChessesMediator";
    public const string VictoryMovingBlock = "VictoryMoving";
    public const float AutoMoveDelaySeconds = 0.5f;
    public const string KeyPencilId = Board.KeyKind;

    public readonly BaseMap chessBoardComponent;
    public readonly SwipeGesture swipeGesture;
    public ChessComponent? selectedChess;
    public bool isVictory;

    /// <summary>Plays a tip's solution (or any list of moves) on the board; the player's moves wait meanwhile.</summary>
    public readonly MoveReplay replay;

    /// <summary>The selected pencil, which glows and which the keys move; a touch selects too.</summary>
    public readonly FocusOrder<ChessComponent> selection = new();

    public ChessesMediator(SceneObject canvas)
        : base(NAME)
    {
        Log.Info("ChessesMediator is create");
        var manager = canvas.GetComponent<GameManager>()
            ?? throw new ArgumentException($"\"{canvas.Name}\" has no {nameof(GameManager)}", nameof(canvas));
        ViewComponent = manager.Chesses;
        chessBoardComponent = manager.ChessBoard.GetComponent<BaseMap>()
            ?? throw new ArgumentException($"\"{manager.ChessBoard.Name}\" has no {nameof(BaseMap)}", nameof(canvas));
        swipeGesture = canvas.Scene?.Find(GameScene.GestureManage)?.GetComponent<SwipeGesture>()
            ?? throw new ArgumentException($"the scene has no \"{GameScene.GestureManage}\" with a {nameof(SwipeGesture)}", nameof(canvas));
        swipeGesture.onSwipeEnd += OnSwipeEnd;
        selection.onFocusChanged += OnSelectionChanged;
        isVictory = false;
        replay = new MoveReplay(this);
    }

    /// <summary>True while a replay runs.</summary>
    public bool isAutoGame => replay.IsRunning;

    /// <summary>The moves the replay still has to play, the one under way first.</summary>
    public IReadOnlyList<Node> outList => replay.Remaining;

    public SceneObject Container => (SceneObject)ViewComponent!;

    protected Game CurrentGame => GameProxy.GameOf(Facade);

    /// <summary>True while a replay runs or a pencil slides: the layout is about to change.</summary>
    public bool IsBusy => isAutoGame || IsMoving;

    /// <summary>Whether a pencil view is sliding, or the key pencil is still on its way out through the exit.</summary>
    public bool IsMoving => Container.Children.Any(view => view.GetComponent<Scheduler>()?.IsAnimating == true);

    /// <summary>Selects the pencil a hint points at, so it glows as a keyboard selection does, and pulses its glow.</summary>
    public void ShowHintPencil(string uid)
    {
        if (GetChess(uid) is { } chess)
        {
            OnChessSelected(chess);
            chess.Pulse();
        }
    }

    /// <summary>Steps taken in the level so far.</summary>
    public int Steps => CurrentGame.GetStepsCount();

    public override IReadOnlyList<string> ListInterests() =>
        [GameProxy.CHESSMOVED, GameProxy.VICTORY, GameProxy.GAMERESET, GameProxy.STARTAUTOGAME];

    public override void HandleNotification(Notification notification)
    {
        switch (notification.Name)
        {
            case GameProxy.CHESSMOVED:
                var info = (ChessMovedInfo)notification.Body!;
                GetChess(info.UID)?.MoveTo(CellCentre(info.Position));
                break;
            case GameProxy.VICTORY:
                isVictory = true;
                // Nothing is left to drive; the key pencil leaves without its glow.
                selection.Clear();
                ShowKeyNumbers(false);
                break;
            case GameProxy.GAMERESET:
                // Only the start of the best line resets a won level: its layout has not won.
                isVictory = false;
                selectedChess = null;
                ResetChesses();
                break;
            case GameProxy.STARTAUTOGAME:
                replay.Start((List<Node>)notification.Body!, () => CurrentGame.FindSolution());
                break;
        }
    }

    public override void OnRegister()
    {
        Log.Info("ChessesMediator is register");
        foreach (var pencil in CurrentGame.Chesses)
        {
            var chess = CreateChess(pencil);
            chess.uniqueID = pencil.UniqueID;
            chess.id = pencil.Id;
            chess.View.Name = "pencil_" + pencil.UniqueID;
            // Placed directly, without a slide, so no sound plays and no move end is reported.
            chess.View.Transform.WorldPosition = CellCentre(pencil.Position);
            chess.onChessSelected += OnChessSelected;
            chess.onMoveEnd += OnChessMoveEnd;
        }

        // Has to follow the loop, since it looks the views up by the uniqueID assigned there.
        OrderSelection();
    }

    /// <summary>
    /// Searches the container's children and passes over those that hold no ChessComponent; returns
    /// null when no view has this UID.
    /// </summary>
    public ChessComponent? GetChess(string uid)
    {
        foreach (var child in Container.Children)
        {
            if (child.GetComponentInChildren<ChessComponent>() is { } chess && chess.uniqueID == uid)
            {
                return chess;
            }
        }

        return null;
    }

    public ChessComponent CreateChess(Chess chess)
    {
        var resources = Container.Scene!.Resources;
        var view = resources.Instantiate(PencilTemplates.Folder + chess.PrefabName, Container);
        // Templates are drawn at CellUnits per cell, so this ratio fits a pencil to the board: a
        // cell half as large as CellUnits gives a scale of 0.5.
        view.Transform.LocalScale = new Vector2(chessBoardComponent.CellSize / PencilTemplates.CellUnits);
        return view.GetComponentInChildren<ChessComponent>()
            ?? throw new InvalidOperationException($"the pencil template \"{chess.PrefabName}\" has no {nameof(ChessComponent)}");
    }

    public void ResetChesses()
    {
        foreach (var pencil in CurrentGame.Chesses)
        {
            if (GetChess(pencil.UniqueID) is { } chess)
            {
                chess.View.CancelMotion();
                chess.View.Transform.WorldPosition = CellCentre(pencil.Position);
                if (chess.id == KeyPencilId)
                {
                    // After a win the key pencil has faded out through the exit; the best line starts with it back.
                    chess.View.FadeIn(0f);
                }
            }
        }
    }

    /// <summary>Sends the first move of <paramref name="list"/>; the move stays in the list.</summary>
    public void DoAutoGame(IReadOnlyList<Node> list)
    {
        var node = list[0];
        var code = node.dir is >= 0 and < 4 ? MoveCodes.CodeOf((Dir)node.dir) : 0;
        SendNotification(MoveChessCommand.NAME, new MoveRequest(MapHelper.ConvertToUID(node.uid), code));
    }

    public void OnChessSelected(ChessComponent chess)
    {
        ShowKeyNumbers(false);
        selectedChess = chess;
        selection.Focus(chess);
    }

    public void OnSwipeEnd(SwipeRecognizer gesture)
    {
        Log.Info("SwipEnd in chesses");
        ShowKeyNumbers(false);
        RequestMove(selectedChess, gesture.EndDirection);
    }

    /// <summary>
    /// A pencil key: Tab / Shift+Tab walk the pencils, 1–9 pick one, the arrows and WASD move the selected one as a
    /// swipe would. Nothing while a tip replays. True when the key was one of them.
    /// </summary>
    public bool HandleKey(KeyEvent e)
    {
        if (isAutoGame)
        {
            return false;
        }

        if (!isVictory)
        {
            ShowKeyNumbers(true);
        }

        if (selection.HandleKey(e))
        {
            return true;
        }

        var number = e.Key - InputKey.D0;
        if (e.Modifiers == KeyModifiers.None && number is >= 1 and <= 9)
        {
            return number <= selection.Items.Count && selection.Focus(selection.Items[number - 1]);
        }

        var swipe = SwipeMoves.SwipeOf(e);
        if (swipe == SwipeDirection.None)
        {
            return false;
        }

        RequestMove(selection.Current, swipe);
        return true;
    }

    /// <summary>Sends the move a swipe or key asks of <paramref name="chess"/>, when one is allowed now.</summary>
    public void RequestMove(ChessComponent? chess, SwipeDirection direction)
    {
        if (isAutoGame || chess is null || SwipeMoves.DirOf(direction) is not { } dir)
        {
            return;
        }

        // A move that is not taken, or that meets a wall or a pencil at once, answers with a shake.
        if (!AcceptsMove(chess, direction))
        {
            chess.Shake();
            return;
        }

        var steps = Steps;

        if (dir == Dir.Right)
        {
            Log.Info("SwipeGestureRecognizerDirection Right =" + chess.View.Name);
        }

        SendNotification(MoveChessCommand.NAME, new MoveRequest(chess.uniqueID, MoveCodes.CodeOf(dir)));
        if (Steps == steps && !isVictory)
        {
            chess.Shake();
        }
    }

    /// <summary>Whether a swipe or key may move <paramref name="chess"/> that way; free play takes every one.</summary>
    protected virtual bool AcceptsMove(ChessComponent chess, SwipeDirection direction) => true;

    public virtual void OnChessMoveEnd(ChessComponent chess)
    {
        replay.OnSlideEnded(chess);
        selectedChess = null;
        if (chess.id == KeyPencilId && isVictory)
        {
            chess.View.GetComponent<Engine.Flow.Flowchart>()?.RunBlock(VictoryMovingBlock);
        }
    }

    /// <summary>
    /// While the keyboard is in use each pencil shows the number key that selects it; a touch of the pointer hides
    /// them again.
    /// </summary>
    public void ShowKeyNumbers(bool shown)
    {
        for (var i = 0; i < selection.Items.Count; i++)
        {
            selection.Items[i].ShowKeyNumber(shown && i < 9 ? i + 1 : null);
        }
    }

    /// <summary>Leaving the level ends a replay: nothing may send moves once the game is gone.</summary>
    public override void OnRemove() => replay.Cancel();

    // Reading order of the starting layout (top row first, left to right), kept for the whole level so that
    // a number always means the same pencil.
    private void OrderSelection() => selection.SetItems(CurrentGame.Chesses
        .OrderByDescending(pencil => pencil.Position[1])
        .ThenBy(pencil => pencil.Position[0])
        .Select(pencil => GetChess(pencil.UniqueID))
        .OfType<ChessComponent>());

    private void OnSelectionChanged(ChessComponent? chess)
    {
        // Walks all items, so the old glow goes out as the new one comes on; a null chess puts
        // every glow out.
        foreach (var item in selection.Items)
        {
            item.SetHighlighted(item == chess);
        }

        // Losing the focus leaves selectedChess as it is; only a newly focused pencil replaces it.
        if (chess is not null)
        {
            selectedChess = chess;
        }
    }

    /// <summary>
    /// Takes column first, then row. On 6 columns, [2, 3] becomes index 20, whose centre lies 2.5
    /// cells right of origin and 3.5 up. The column must be below widthInGrid, or the index falls
    /// into a higher row.
    /// </summary>
    private Vector2 CellCentre(int[] position)
    {
        var centre = chessBoardComponent.GetVector3ByIndex(chessBoardComponent.GetIndexByRowCol(position[0], position[1]));
        return new Vector2(centre.X, centre.Y);
    }
}
