namespace PencilBox.Game.Progression;

/// <summary>The body of " CurrentSubjectChanged": the subject that was current and the new one.</summary>
public sealed record SubjectChangedInfo(Subject? Origin, Subject Current);
