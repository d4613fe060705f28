namespace Quorvel.Engine;

/// <summary>Every sound, from a footstep to a tune, is a list of timed notes.</summary>
internal sealed class Score
{
    public static readonly Score Silence = new([], 0, loops: false);

    public Score(IEnumerable<Note> notes, float length, bool loops)
    {
        Notes = [.. notes.OrderBy(note => note.Start)];
        Length = length;
        Loops = loops;
    }

    public Note[] Notes { get; }
    public float Length { get; }
    public bool Loops { get; }

    public static Score Once(List<Note> notes) => new(notes, notes.Max(note => note.Start + note.Life), loops: false);

    /// <summary>Notes ring on across the seam, and those written past it come round to the start.</summary>
    public static Score Looped(List<Note> notes, float length) =>
        new(notes.Select(note => note with { Start = note.Start % length }), length, loops: true);
}
