/*
 * Builds one score of layered syllable notes from a list of line lengths in seconds. Speak seeds
 * its chance from the name and gives each line a phrase; SpeakPhrase adds to the shared list of
 * notes and draws from that same Random, so adding or reordering draws changes all the speech
 * after them.
 */
namespace Quorvel.Engine;

/// <summary>Makes up wordless speech: syllables in words, in phrases that rise a little and then fall.</summary>
internal sealed class Narrator(SoundClip settings, float frequency, IReadOnlyList<Timbre[]> syllables)
{
    private const float Breath = 0.55f;
    private const float PhraseFall = 4;

    /// <summary>The same name and timings always give the same speech.</summary>
    public SoundClip Speak(string name, IReadOnlyList<float> lineSeconds)
    {
        Random chance = Dice.For(name);
        List<Note> notes = [];
        float start = 0;
        foreach (float seconds in lineSeconds)
        {
            // The pause is 0.55 s or half the line, whichever is shorter: a line of 2 s gets a
            // phrase of 1.45 s, one of 0.8 s gets 0.4 s.
            SpeakPhrase(notes, start, Math.Max(seconds - Breath, seconds / 2), chance);
            start += seconds;
        }

        return settings.Rescored(name, new Score(notes, start, loops: false));
    }

    private void SpeakPhrase(List<Note> notes, float start, float length, Random chance)
    {
        for (float time = 0; time < length; )
        {
            bool isStressed = chance.Next(3) == 0;
            float duration = isStressed ? chance.Between(0.26f, 0.4f) : chance.Between(0.14f, 0.22f);
            bool isLast = time + duration >= length;
            // In semitones: about +0.4 a quarter of the way in (1.41 - 1), 0 halfway, and close to
            // -4 at the end.
            float arc = MathF.Sin(MathF.PI * time / length) * 2 - PhraseFall * time / length;
            float pitch =
                frequency * Pitches.Ratio(arc + (isStressed ? chance.Between(1.5f, 4) : chance.Between(-1, 1)));
            float glide = isLast ? -3 : chance.Between(-1.8f, 1);
            foreach (Timbre layer in syllables[chance.Next(syllables.Count)])
                notes.Add(new Note(layer, start + time, duration * 0.85f, pitch, isStressed ? 1 : 0.7f, Glide: glide));

            bool endsWord = chance.Next(3) == 0;
            time += duration + (endsWord ? chance.Between(0.05f, 0.16f) : 0);
        }
    }
}
