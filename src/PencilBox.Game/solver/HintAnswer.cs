using PencilBox.Game.Progression;

namespace PencilBox.Game.Solver;

/// <summary>
/// The body of "HintBought": the rung bought, how many steps the best line from the current layout still needs,
/// and that line's first move.
/// </summary>
public sealed record HintAnswer(HintRung Rung, int StepsLeft, Node NextMove)
{
    /// <summary>The <c>uniqueID</c> of the pencil the next move slides.</summary>
    public string PencilUid => MapHelper.ConvertToUID(NextMove.uid);
}
