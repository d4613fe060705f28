/*
 * Parses what follows `start` into an Opening, which is later either played or checked. Read
 * yields one of two shapes: a start through the title, held only as a delegate in throughTitle, or
 * a scene with an optional door, place and list of gifts. Route binds Play for its very first step
 * and Verify for a `start` met in an included file. Each gift pairs an action that grants it with
 * a test for holding it, so both uses share one list, and parsing alone does not touch the save.
 */
namespace Quorvel.Tools;

/// <summary>A route's <c>start</c> line: where the game begins, and with what.</summary>
internal sealed class Opening
{
    private readonly List<(string Name, Action Give, Func<bool> IsHeld)> gifts = [];
    /// <summary>
    /// Null for a start in a scene. When it is set, Play ignores the scene, and Verify refuses the
    /// line.
    /// </summary>
    private Action<Pilot>? throughTitle;

    public string Scene { get; private set; } = "";
    public int? Door { get; private set; }
    public Vector2? Place { get; private set; }

    private static SaveLoadManager Save => SaveLoadManager.Instance;

    public static Opening Read(Words words)
    {
        if (words.Take("title"))
            return new Opening { throughTitle = pilot => pilot.StartAtTitle() };
        if (words.Take("new game"))
            return new Opening { throughTitle = pilot => pilot.StartFromTitle(keepSave: false) };
        if (words.Take("saved game"))
            return new Opening { throughTitle = pilot => pilot.StartFromTitle(keepSave: true) };

        // The clauses are optional but their order is fixed: door, at, with. In `start Cave at 3 4
        // door 2` the words `door 2` stay unread, and Route then rejects the line because it has
        // not ended.
        var opening = new Opening { Scene = words.Name("a scene's name, 'new game', 'saved game' or 'title'") };
        // The cast drops any fraction, so `door 2.7` means door 2.
        if (words.Take("door"))
            opening.Door = (int)words.Number();
        if (words.Take("at"))
            opening.Place = new Vector2(words.Number(), words.Number());
        if (words.Take("with"))
            opening.ReadGifts(words);
        return opening;
    }

    public void Play(Pilot pilot)
    {
        if (throughTitle is not null)
            throughTitle(pilot);
        else
            pilot.StartIn(this);
    }

    public void GiveEverything() => gifts.ForEach(gift => gift.Give());

    /// <summary>In an included route the line changes nothing: the game must already be where it says.</summary>
    public void Verify(Pilot pilot)
    {
        // Neither a start through the title nor an exact place is compared with the running game,
        // so both are refused before any waiting.
        if (throughTitle is not null || Place is not null)
            throw new RouteException("a route that starts like this can only come first");

        // The last door is read only after the arrival, since until then it could belong to an
        // earlier passage. A line without a door accepts whichever was used.
        pilot.AwaitArrival(Scene);
        int arrivedBy = GameManager.instance.ZovSceneManager.GetLastDoorID();
        if (Door is not null && Door != arrivedBy)
            throw new RouteException($"the player came in by door {arrivedBy}");

        string[] missing = [.. gifts.Where(gift => !gift.IsHeld()).Select(gift => gift.Name)];
        if (missing.Length > 0)
            throw new RouteException($"the game so far has not given {string.Join(", ", missing)}");
    }

    private void ReadGifts(Words words)
    {
        // Gifts run to the end of the line, so `with` has to be the last clause. Every branch must
        // take a word or throw, or this loop would not end.
        while (!words.AtEnd)
        {
            // Keywords are tried before bare names, and then colours, beakers and story flags in
            // that order. A word that named members of two of these enums would go to the first.
            // The Peek tests take nothing, so Named still finds the word.
            if (words.Take("all colours"))
                Array.ForEach(HeadlessGame.EveryColour, AddColour);
            else if (words.Take("letter"))
                Add(
                    words.Named<Letters>(),
                    letter => Save.UnlockLetter(letter),
                    letter => Save.IsLetterUnlocked(letter)
                );
            else if (words.Take("region"))
                Add(
                    words.Named<Regions>(),
                    region => Save.UnlockRegion(region),
                    region => Save.IsRegionUnlocked(region)
                );
            else if (words.Take("tutorial"))
                Add(
                    words.Named<TutorialType>(),
                    lesson => Save.CompleteTutorial(lesson),
                    lesson => Save.IsTutorialComplete(lesson)
                );
            else if (Words.IsNamed(words.Peek, out ZovColorNames _))
                AddColour(words.Named<ZovColorNames>());
            else if (Words.IsNamed(words.Peek, out Collectables _))
                Add(
                    words.Named<Collectables>(),
                    beaker => Save.UnlockCollectable(beaker),
                    beaker => Save.IsCollectableUnlocked(beaker)
                );
            else if (Words.IsNamed(words.Peek, out EventTrigger _))
                Add(words.Named<EventTrigger>(), flag => Save.TriggerEvent(flag), flag => Save.IsEventTriggered(flag));
            else
                throw words.Expected(
                    "a colour, 'all colours', a story flag, a beaker, 'letter', 'region' or 'tutorial'"
                );
        }
    }

    private void AddColour(ZovColorNames colour) =>
        Add(colour, c => Save.SetColourUnlocked(c, true), c => Save.IsColourUnlocked(c));

    /// <summary>
    /// The name is kept as text for Verify's message, while both delegates capture the typed value.
    /// This lets gifts of different enums share one list.
    /// </summary>
    private void Add<T>(T gift, Action<T> give, Func<T, bool> isHeld)
        where T : Enum => gifts.Add((gift.ToString(), () => give(gift), () => isHeld(gift)));
}
