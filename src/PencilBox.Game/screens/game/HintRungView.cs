using PencilBox.Engine.Ui;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Screens.Game;

/// <summary>One row of the hint window: the rung's button, its price and the note that the coins are too few.</summary>
public sealed record HintRungView(HintRung Rung, Button Button, Text Price, Text Note);
