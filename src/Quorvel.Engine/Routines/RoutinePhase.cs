/*
 * Separates routines resumed after Update from those resumed after drawing.
 */
namespace Quorvel.Engine;

internal enum RoutinePhase
{
    /// <summary>
    /// Must stay the zero value: a default Wait and the timed waits leave Phase unset.
    /// </summary>
    Frame,
    EndOfFrame,
}
