/*
 * Names the placements row by row, an order that drawing relies on: value % 3 is the column and
 * value / 3 the row.
 */
namespace Quorvel.Engine;

public enum TextAlignment
{
    UpperLeft,
    UpperCentre,
    UpperRight,
    MiddleLeft,
    MiddleCentre,
    MiddleRight,
    LowerLeft,
    LowerCentre,
    LowerRight,
}
