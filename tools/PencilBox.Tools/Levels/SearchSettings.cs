namespace PencilBox.Tools.Levels;

/// <summary>How much work the generator may spend on one level. The run count is part of what a seed means, so it is fixed, not taken from the machine.</summary>
/// <param name="Runs">Annealing runs raced in parallel per attempt.</param>
/// <param name="Evaluations">Layouts each run may score.</param>
/// <param name="Attempts">Races tried before a level is given up (a race whose level is a near-duplicate counts as one).</param>
/// <param name="Climbs">Climbs towards the hardest layouts, run in parallel, that offer the catalogue its levels.</param>
/// <param name="ClimbSteps">Steps of each climb.</param>
internal sealed record SearchSettings(int Runs, int Evaluations, int Attempts, int Climbs, int ClimbSteps)
{
    public static SearchSettings Default { get; } = new(12, 200_000, 8, 12, 700);
}
