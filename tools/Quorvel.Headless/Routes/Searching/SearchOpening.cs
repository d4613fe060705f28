namespace Quorvel.Tools;

/// <summary>The first line of a search: the route's, without the locked colour.</summary>
internal static class SearchOpening
{
    private static readonly Dictionary<string, ZovColorNames?> StartColours = [];

    /// <param name="everyColour">
    /// Keep every other colour that the route gives. Otherwise the player has only those that the route chooses, and the
    /// one that the room begins in: a change that only brings things back can take any colour that hides none of them,
    /// so what a room can be held to is that it needs as many colours as its route chooses.
    /// </param>
    public static string For(Route route, ZovColorNames without, bool everyColour, PlayOptions options)
    {
        string[] words = route.FirstLine.Replace("all colours", string.Join(' ', HeadlessGame.EveryColour)).Split(' ');
        ZovColorNames? begins = everyColour ? null : StartColour(route, words, options);
        bool Keeps(ZovColorNames colour) =>
            colour != without && (everyColour || colour == begins || route.ColoursChosen.Contains(colour));
        return string.Join(' ', words.Where(word => !IsColour(word, out ZovColorNames colour) || Keeps(colour)));
    }

    public static List<ZovColorNames> Colours(string opening) =>
        [
            .. opening
                .Split(' ')
                .Select(word => IsColour(word, out ZovColorNames colour) ? colour : (ZovColorNames?)null)
                .OfType<ZovColorNames>(),
        ];

    private static bool IsColour(string word, out ZovColorNames colour) => Words.IsNamed(word, out colour);

    private static ZovColorNames? StartColour(Route route, string[] words, PlayOptions options)
    {
        if (StartColours.TryGetValue(route.FilePath, out ZovColorNames? known))
            return known;

        using var pilot = new Pilot(options);
        var opening = new Words(string.Join(' ', words));
        opening.Expect("start");
        pilot.Perform(new Step(Opening.Read(opening).Play));
        return StartColours[route.FilePath] = Room.Background;
    }
}
