/*
 * Runs short, seeded versions of the save damage and random play runs and checks that they report
 * no faults and really exercised what they claim to cover.
 */
using PencilBox.Game.Persistence;
using PencilBox.Tools.Robustness;

namespace PencilBox.Game.Tests.ToolVerbs;

// The full runs (10,000 each) are the check scripts/checks/robustness; these keep the runners themselves honest.
public sealed class RobustnessRunTests
{
    [Fact]
    public void DamagedSavesAndFoldersAreSetAsideOrStillReadAndNeverFail()
    {
        var report = new SaveMutationRun(seed: 7).Run(300);

        Assert.Empty(report.Faults);
        // Each damaged case must end in exactly one of the three counts, so none is lost or
        // counted twice.
        Assert.Equal(300, report.SetAside + report.StillReadable + report.FolderCases);
        Assert.True(report.SetAside > 0 && report.StillReadable > 0 && report.FolderCases > 0, report.ToString());
    }

    [Fact]
    public void EveryKindOfSaveFileIsDamaged()
    {
        Assert.Equal(SaveKinds.All.Select(k => k.FileName).Order(), SaveMutationRun.DamagedFiles.Order());
    }

    [Fact]
    public void RandomPlayKeepsBoardAndStepsInAgreement()
    {
        var report = new RandomPlayRun(seed: 7).Run(1500);

        Assert.Empty(report.Faults);
        // A run that never reached one of these actions would report no faults either.
        Assert.True(report.Moves > 0 && report.Undos > 0 && report.Resets > 0 && report.Tips > 0 && report.Wins > 0, report.ToString());
    }
}
