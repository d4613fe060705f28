namespace Quorvel.Engine;

/// <summary>A symbol of a written line, with its start and length in bars.</summary>
internal readonly record struct Cell(string Symbol, float Start, float Length);
