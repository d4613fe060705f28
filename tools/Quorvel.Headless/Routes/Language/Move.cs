namespace Quorvel.Tools;

/// <summary>Where a walk, jump or fall is headed, and what happens on the way.</summary>
/// <param name="Aim">Finds the target as the move begins. The target gives its x in every tick, since it may move.</param>
internal sealed record Move(Func<Func<float>> Aim)
{
    /// <summary>The x to run up to before jumping.</summary>
    public float? TakeOff { get; private set; }

    /// <summary>Holds Up in the air, to catch a ladder.</summary>
    public bool Grabs { get; private set; }

    /// <summary>Holds the steering back until this is so: for getting round an overhang.</summary>
    public Condition? SteerWhen { get; private set; }

    public List<ColourChange> Changes { get; } = [];

    public static Move Read(Words words) => new Move(ReadTarget(words)).WithClauses(words);

    public static Move ReadOnTheSpot(Words words) => new Move(() => Fixed(Room.Feet.X)).WithClauses(words);

    private static Func<Func<float>> ReadTarget(Words words)
    {
        if (words.NumberIsNext)
        {
            float x = words.Number();
            return () => Fixed(x);
        }

        if (words.Take("door"))
        {
            int id = (int)words.Number();
            return () => Following(Room.Door(id).Transform, 0);
        }

        string name = words.Name("an x, a door or an object's name");
        float offset = words.NumberIsNext ? words.Number() : 0;
        return () => Following(Room.Tracked(name), offset);
    }

    private static Func<float> Fixed(float x) => () => x;

    private static Func<float> Following(Transform target, float offset) => () => Room.PlaceOf(target).X + offset;

    private static ColourChange ReadChange(Words words)
    {
        ZovColorNames colour = words.Named<ZovColorNames>();
        if (words.Take("after"))
            return new ColourChange(colour, null, words.Number());
        if (words.Take("when"))
            return new ColourChange(colour, ConditionReader.Read(words), 0);

        words.Take("at top");
        return new ColourChange(colour, ConditionReader.Falling, 0);
    }

    private Move WithClauses(Words words)
    {
        while (!words.AtEnd)
        {
            if (words.Take("from"))
                TakeOff = words.Number();
            else if (words.Take("grab"))
                Grabs = true;
            else if (words.Take("steer when"))
                SteerWhen = ConditionReader.Read(words);
            else if (words.Take("colour"))
                Changes.Add(ReadChange(words));
            else
                throw words.Expected("'from', 'grab', 'steer when' or 'colour'");
        }
        return this;
    }
}
