namespace Quorvel.Engine;

/// <summary>One character's picture (none for a space) and its measures, in ems from the pen on the baseline.</summary>
internal readonly record struct Glyph(Texture? Texture, Rect Box, float Advance);
