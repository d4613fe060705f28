namespace Quorvel.Game;

/// <summary>Mother's letters. Each value is a bit of the saved mask.</summary>
public enum Letters
{
    Intro,
    Aqua,
    Water,
    Purple,
    Orange,
    Fire,
    Pink,
    Red,
    Temple,
    Blue,
    Yellow,
    Tech,
    Lime,
    TechEnd,
    Mountains,
    UniversityStart,
    UniversityEnd,
    DreamEnd,
    COUNT,
}
