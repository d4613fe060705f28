using static Quorvel.Game.ZovColour;
using static Quorvel.Game.ZovColour.ZovColorNames;

namespace Quorvel.Game;

public sealed partial class ColouredObject
{
    /// <summary>The colour of the overlap of two blocks. The order matters.</summary>
    public static ZovColorNames GetMixedColour(ZovColorNames first, ZovColorNames second) =>
        (first, second) switch
        {
            (Lime, Aqua) or (Aqua, Lime or Orange) or (Blue, Yellow) or (Orange, Aqua) or (Yellow, Lime or Blue) =>
                Lime,
            (Lime, Blue) or (Blue, Lime) => Aqua,
            (Aqua, Blue or Pink) or (Blue, Purple) or (Purple, Lime or Blue) or (Pink, Aqua) => Blue,
            (Blue, Red) or (Pink, Blue) or (Red, Blue) => Purple,
            (Purple, Red) or (Red, Purple) or (Orange, Blue) => Pink,
            (Purple, Yellow) or (Pink, Orange) or (Orange, Pink) or (Yellow, Purple) => Red,
            (Lime, Pink) or (Pink, Lime) or (Red, Yellow) or (Yellow, Red) => Orange,
            (Lime, Orange) or (Red, Lime) or (Orange, Lime) => Yellow,
            _ => Black,
        };
}
