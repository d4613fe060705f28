/*
 * Looks up a colour's screen value and symbol template in one table, which is built on the first
 * lookup. ZovColourValue and ColourSymbol both go through Lookup, so neither needs
 * GenerateHashTable to be called first; calling it anyway loads the symbols early or rebuilds the
 * table.
 */
namespace Quorvel.Game;

/// <summary>The palette: each colour's look on screen and its colour-blind symbol.</summary>
public static class ZovColour
{
    /// <summary>A colour's value is also its bit in the saved unlock mask.</summary>
    public enum ZovColorNames
    {
        /// <summary>
        /// Values follow position, from Lime at 0 through Aqua at 2 to LightGrey at 12. Inserting
        /// or reordering names renumbers the later ones, which changes what stored values mean.
        /// </summary>
        Lime,
        GreenXXX,
        Aqua,
        Blue,
        NavyXXX,
        Purple,
        Pink,
        Red,
        Orange,
        Yellow,
        Black,
        DarkGrey,
        LightGrey,
    }

    public sealed record ColourData(Template? symbol, Rgba color32);

    /// <summary>
    /// Gives colours without a symbol a template all the same, because the symbol code uses the
    /// result without a null check.
    /// </summary>
    private const string NoSymbol = "Colourblind/Symbols/NoSymbol";
    private static Dictionary<ZovColorNames, ColourData> zovColourValues = [];

    public static void GenerateHashTable() =>
        zovColourValues = new()
        {
            [ZovColorNames.Lime] = Entry(145, 235, 0, "Colourblind/Symbols/LimeSymbol"),
            [ZovColorNames.GreenXXX] = Entry(0, 254, 111, NoSymbol),
            [ZovColorNames.Aqua] = Entry(0, 177, 233, "Colourblind/Symbols/AquaSymbol"),
            [ZovColorNames.Blue] = Entry(38, 49, 255, "Colourblind/Symbols/BlueSymbol"),
            [ZovColorNames.NavyXXX] = Entry(60, 0, 254, NoSymbol),
            [ZovColorNames.Purple] = Entry(172, 0, 255, "Colourblind/Symbols/PurpleSymbol"),
            [ZovColorNames.Pink] = Entry(244, 59, 166, "Colourblind/Symbols/PinkSymbol"),
            [ZovColorNames.Red] = Entry(255, 20, 27, "Colourblind/Symbols/RedSymbol"),
            [ZovColorNames.Orange] = Entry(255, 138, 0, "Colourblind/Symbols/OrangeSymbol"),
            [ZovColorNames.Yellow] = Entry(255, 205, 0, "Colourblind/Symbols/YellowSymbol"),
            [ZovColorNames.Black] = Entry(0, 0, 0, NoSymbol),
            [ZovColorNames.DarkGrey] = Entry(64, 64, 64, NoSymbol),
            [ZovColorNames.LightGrey] = Entry(128, 128, 128, NoSymbol),
        };

    public static Rgba ZovColourValue(ZovColorNames colour) => Lookup(colour).color32;

    public static Template? ColourSymbol(ZovColorNames colour) => Lookup(colour).symbol;

    /// <summary>
    /// An empty table means not built yet. A colour without an entry throws KeyNotFoundException,
    /// so a new name needs a row in GenerateHashTable too.
    /// </summary>
    private static ColourData Lookup(ZovColorNames colour)
    {
        if (zovColourValues.Count == 0)
            GenerateHashTable();
        return zovColourValues[colour];
    }

    /// <summary>
    /// A resource that is not a Template becomes a null symbol here, and the failure shows only
    /// when that symbol is used.
    /// </summary>
    private static ColourData Entry(byte red, byte green, byte blue, string symbol) =>
        new(ResourcesPreload.Load(symbol) as Template, Rgba.FromBytes(red, green, blue));
}
