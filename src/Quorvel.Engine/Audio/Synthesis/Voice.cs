/*
 * Follows a position through the clip's score, starts notes as they fall due and mixes their tones
 * under a smoothed gain. Start claims a free voice, AddTo then runs once a block, and the voice
 * frees itself when its notes run out or a fade-out ends. Stop only begins that fade. The stack of
 * spare tones is shared between voices, so they must all run on one thread.
 */
namespace Quorvel.Engine;

/// <summary>Plays one clip's score, borrowing a tone for each note. Every change of level is a ramp.</summary>
internal sealed class Voice(Stack<Tone> spareTones)
{
    private const float Inaudible = 1e-4f;
    private const float EarSmoothing = Synthesiser.BlockSeconds / 0.012f;
    private const float PitchSmoothing = Synthesiser.BlockSeconds / 0.05f;

    private Tone? tones;
    /// <summary>
    /// The position in the score, which moves faster at a higher pitch and wraps in a loop.
    /// </summary>
    private double seconds;
    private int nextNote;
    private bool hasRepeated;
    private Vector2 ears;
    private float pitch;
    private float fade;
    private float fadeStep;

    /// <summary>0 while the voice is free.</summary>
    public int Id { get; private set; }
    public SoundClip Clip { get; private set; } = null!;
    public VoiceMix Mix { get; set; }

    public void Start(int id, SoundClip clip, double from, float fadeIn, VoiceMix mix)
    {
        (Id, Clip, Mix) = (id, clip, mix);
        (ears, pitch) = (mix.IsPaused ? Vector2.Zero : mix.Ears, mix.Pitch);
        // Starting 13 seconds into a 5-second loop begins at 3.
        seconds = clip.Score.Loops ? from % clip.Score.Length : from;
        (nextNote, hasRepeated) = (0, false);
        (fade, fadeStep) = fadeIn > 0 ? (0, Synthesiser.BlockSeconds / fadeIn) : (1f, 0f);
    }

    /// <summary>
    /// A fade lasts at least one block, so even a fade of 0 ramps down. It continues from the
    /// current level if a fade-in was under way.
    /// </summary>
    public void Stop(float fadeOut) =>
        fadeStep = -Synthesiser.BlockSeconds / Math.Max(fadeOut, Synthesiser.BlockSeconds);

    /// <summary>Adds a block to the voice's bus and to the hall's input.</summary>
    public void AddTo(Span<Vector2> bus, Span<Vector2> hall)
    {
        // The gain that the last block ended on, taken before the changes below so that Play can
        // ramp from it.
        Vector2 from = ears * fade;
        ears = Vector2.Lerp(ears, Mix.IsPaused ? Vector2.Zero : Mix.Ears, EarSmoothing);
        pitch = float.Lerp(pitch, Mix.Pitch, PitchSmoothing);
        // The fade moves even while paused, so a paused voice can still be stopped and freed.
        fade = Math.Clamp(fade + fadeStep, 0, 1);

        bool isHeard = ears.X + ears.Y > Inaudible;
        if (!isHeard)
            ears = Vector2.Zero;
        // A paused voice plays on until its gain has died away, then holds its position. One that
        // is merely silent keeps moving through its score.
        if (isHeard || !Mix.IsPaused)
            Play(bus, hall, from, isHeard);

        bool hasRunOut = !Clip.Score.Loops && nextNote == Clip.Score.Notes.Length && tones is null;
        if (hasRunOut || (fade == 0 && fadeStep < 0))
            Free();
    }

    private void Play(Span<Vector2> bus, Span<Vector2> hall, Vector2 fromGain, bool isHeard)
    {
        Span<Vector2> block = stackalloc Vector2[Synthesiser.BlockFrames];
        BeginDueNotes();
        for (Tone? tone = tones; tone is not null; tone = tone.Next)
        {
            if (isHeard)
                tone.AddTo(block, pitch);
            else
                tone.Skip(pitch);
        }

        ReturnTones(all: false);
        seconds += Synthesiser.BlockSeconds * pitch;

        Vector2 step = (ears * fade - fromGain) / block.Length;
        float send = Clip.Hall;
        for (int i = 0; i < block.Length; i++)
        {
            Vector2 frame = block[i] * (fromGain + step * i);
            // The hall gets the frame before the bus is muffled, so muffling does not dull its
            // reverb.
            bus[i] += frame;
            hall[i] += frame * send;
        }
    }

    private void BeginDueNotes()
    {
        Score score = Clip.Score;
        // Relies on the score's notes being sorted by start, since it stops at the first that is
        // not yet due.
        for (; nextNote < score.Notes.Length && score.Notes[nextNote].Start <= seconds; nextNote++)
        {
            ref readonly Note note = ref score.Notes[nextNote];
            double late = seconds - note.Start;
            // Skips notes that would already be over, and endless ones after the first pass
            // because they are still sounding. The pop comes last so that a skipped note takes no
            // tone from the pool.
            if (late >= note.Life || (note.IsEndless && hasRepeated) || !spareTones.TryPop(out Tone? tone))
                continue;

            // Within a block of its time a note starts at its beginning, or its attack would be lost.
            tone.Begin(note, late < Synthesiser.BlockSeconds * pitch ? 0 : late);
            tone.Next = tones;
            tones = tone;
        }

        // Subtracting the length instead of resetting to 0 keeps the overshoot, so the loop does
        // not drift. Tones still sounding are left to ring on.
        if (score.Loops && seconds >= score.Length)
            (seconds, nextNote, hasRepeated) = (seconds - score.Length, 0, true);
    }

    private void ReturnTones(bool all)
    {
        Tone? kept = null;
        while (tones is { } tone)
        {
            // Read before the tone is relinked below, or the rest of the list would be lost. The
            // kept tones end up in reverse order, which does not matter to a sum.
            tones = tone.Next;
            if (all || tone.HasEnded)
                spareTones.Push(tone);
            else
                (tone.Next, kept) = (kept, tone);
        }

        tones = kept;
    }

    private void Free()
    {
        ReturnTones(all: true);
        // Makes the voice available to the next Start, so its tones have to be back in the pool by
        // now.
        Id = 0;
    }
}
