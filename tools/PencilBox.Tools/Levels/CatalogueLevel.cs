namespace PencilBox.Tools.Levels;

/// <summary>One record of the level catalogue as the generator writes it.</summary>
internal sealed record CatalogueLevel(int Id, int Chapter, int MinNum, string IconSheet, int Icon, string Pencils);
