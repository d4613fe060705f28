namespace Quorvel.Tools;

/// <summary>A colour to choose during a move, once its moment has come or its seconds have passed.</summary>
internal sealed record ColourChange(ZovColorNames Colour, Condition? Moment, float Seconds);
