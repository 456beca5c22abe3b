using System.Numerics;
using PencilBox.Engine.Gestures;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;
using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

using Game = PencilBox.Game.Puzzle.Game;

/// <summary>
/// The pencil views of the level in play: one per pencil under the container, the touched one selected,
/// swipes turned into move requests, views following the game's moves and reset, and the replay of a tip.
/// </summary>
public class ChessesMediator : Mediator
{
    public const string NAME = "ChessesMediator";
    public const string VictoryMovingBlock = "VictoryMoving";
    public const float AutoMoveDelaySeconds = 0.5f;
    public const string KeyPencilId = "1";

    // Move codes by solver direction: Left, Right, Up, Down.
    private static readonly int[] AutoMoveCodes = [4, 2, 1, 3];

    public readonly BaseMap chessBoardComponent;
    public readonly SwipeGesture swipeGesture;
    public ChessComponent? selectedChess;
    public bool isVictory;
    public bool isAutoGame;
    public List<Node> outList = new();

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
        isVictory = false;
    }

    public SceneObject Container => (SceneObject)ViewComponent!;

    protected Game CurrentGame => GameProxy.GameOf(Facade);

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
                break;
            case GameProxy.GAMERESET:
                selectedChess = null;
                ResetChesses();
                break;
            case GameProxy.STARTAUTOGAME:
                outList = (List<Node>)notification.Body!;
                isAutoGame = true;
                DoAutoGame(outList);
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
            chess.View.Transform.WorldPosition = CellCentre(pencil.Position);
            chess.onChessSelected += OnChessSelected;
            chess.onMoveEnd += OnChessMoveEnd;
        }
    }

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
            }
        }
    }

    public void DoAutoGame(List<Node> list)
    {
        var node = list[0];
        var code = node.dir is >= 0 and < 4 ? AutoMoveCodes[node.dir] : 0;
        SendNotification(MoveChessCommand.NAME, new MoveRequest(MapHelper.ConvertToUID(node.uid), code));
    }

    public void OnChessSelected(ChessComponent chess) => selectedChess = chess;

    public virtual void OnSwipeEnd(SwipeRecognizer gesture)
    {
        Log.Info("SwipEnd in chesses");
        if (isAutoGame || selectedChess is null)
        {
            return;
        }

        int code;
        switch (gesture.EndDirection)
        {
            case SwipeDirection.Left:
                code = 4;
                break;
            case SwipeDirection.Right:
                code = 2;
                Log.Info("SwipeGestureRecognizerDirection Right =" + selectedChess.View.Name);
                break;
            case SwipeDirection.Down:
                code = 3;
                break;
            case SwipeDirection.Up:
                code = 1;
                break;
            default:
                return;
        }

        SendNotification(MoveChessCommand.NAME, new MoveRequest(selectedChess.uniqueID, code));
    }

    public virtual void OnChessMoveEnd(ChessComponent chess)
    {
        if (isAutoGame)
        {
            outList.RemoveAt(0);
            if (outList.Count == 0)
            {
                isAutoGame = false;
            }
            else
            {
                Container.Delay(AutoMoveDelaySeconds, () => DoAutoGame(outList));
            }
        }

        selectedChess = null;
        if (chess.id == KeyPencilId && isVictory)
        {
            chess.View.GetComponent<Engine.Flow.Flowchart>()?.RunBlock(VictoryMovingBlock);
        }
    }

    private Vector2 CellCentre(int[] position)
    {
        var centre = chessBoardComponent.GetVector3ByIndex(chessBoardComponent.GetIndexByRowCol(position[0], position[1]));
        return new Vector2(centre.X, centre.Y);
    }
}
