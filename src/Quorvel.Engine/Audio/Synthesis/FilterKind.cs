/*
 * Selects a tone's filter; None skips filtering, leaving cutoff and resonance unused.
 */
namespace Quorvel.Engine;

internal enum FilterKind
{
    None,
    LowPass,
    HighPass,
    BandPass,
}
