namespace Tumbletrack.Content;

/// <summary>An attribute's value at level 1, and what each further level adds.</summary>
internal readonly record struct Grows(int From, int PerLevel);
