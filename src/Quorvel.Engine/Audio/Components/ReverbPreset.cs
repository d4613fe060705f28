/*
 * Lists the echoes a ReverbFilter can give; Off, the first, is its default.
 */
namespace Quorvel.Engine;

public enum ReverbPreset
{
    Off,
    Room,
    StoneRoom,
    Hall,
    Cave,
    Mountains,
    Underwater,
}
