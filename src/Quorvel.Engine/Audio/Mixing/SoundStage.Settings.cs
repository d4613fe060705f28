/*
 * Keeps the choices of switches and the levels set for events, buses and playbacks, and works out
 * from them which clip plays and how loud and high. While a worker still reads the library, both
 * setters put their call aside, and the Library property repeats those calls in order once it has
 * the sounds. Levels of groups are folded into one value per bus when set, so that LevelsOf only
 * has to multiply.
 */
using System.Runtime.CompilerServices;

namespace Quorvel.Engine;

// Switches and parameters.
public sealed partial class SoundStage
{
    private readonly Dictionary<SoundClip, SoundClip> sharedChoices = [];
    /// <summary>
    /// The keys are weak, so an emitter's choices go when the emitter is collected and need no
    /// clearing.
    /// </summary>
    private readonly ConditionalWeakTable<SceneObject, Dictionary<SoundClip, SoundClip>> emitterChoices = [];
    private readonly Dictionary<SoundClip, Levels> eventLevels = [];
    private readonly Levels[] busLevels = [.. Enumerable.Repeat(Levels.Unchanged, MixerSnapshot.BusCount)];

    /// <summary>The names of the clips that are playing, with switches resolved.</summary>
    public IEnumerable<string> PlayingClips => playing.Select(playback => playback.Clip.Name);

    internal void SetSwitch(string? eventName, string value, SceneObject? emitter)
    {
        // Has to come before Find, which would take the library and so wait for the worker.
        if (IsStillReading)
        {
            KeepSwitch(eventName, value, emitter);
            return;
        }
        if (Find(eventName) is not { } posted)
            return;

        if (!posted.Choices.TryGetValue(value, out SoundClip? choice))
        {
            ReportUnknown($"value '{value}' of the switch '{eventName}'");
            return;
        }

        (emitter is null ? sharedChoices : emitterChoices.GetOrCreateValue(emitter))[posted] = choice;
        // With a switch that stacks, sounds already playing keep their clip and only later plays
        // use the new choice.
        if (!posted.Stacks)
            CrossfadeToChoices(posted);
    }

    internal void SetParameter(string? eventName, SoundParameter parameter, float value, SceneObject? emitter)
    {
        if (IsStillReading)
        {
            KeepParameter(eventName, parameter, value, emitter);
            return;
        }
        if (Find(eventName) is not { } posted || float.IsNaN(value))
            return;

        // A level set without an emitter belongs to the event and lasts for later plays. One set
        // with an emitter reaches only what plays there now and ends with it. For a group the
        // emitter makes no difference.
        if (emitter is null || posted.IsGroup)
        {
            eventLevels[posted] = posted.With(LevelsOf(posted), parameter, value);
            GatherGroupLevels();
            return;
        }

        foreach (Playback playback in playing)
        {
            if (playback.Event == posted && playback.Emitter == emitter)
                playback.Levels = posted.With(playback.Levels, parameter, value);
        }
    }

    private void CrossfadeToChoices(SoundClip posted)
    {
        foreach (Playback playback in playing)
        {
            // An emitter with a choice of its own still gets the same clip when the shared choice
            // changes, and plays on undisturbed.
            if (
                playback.Event != posted
                || Choose(posted, playback.Emitter) is not { } choice
                || choice == playback.Clip
            )
                continue;

            // Restart comes before the change of clip, as the old voice fades by the old clip's
            // Fade. A loop then replaces the short fade-in that Restart sets with its own.
            Restart(playback, 0, playback.Clip.Fade);
            playback.Clip = choice;
            if (choice.Score.Loops)
                playback.FadeIn = choice.Fade;
        }
    }

    private SoundClip? Choose(SoundClip posted, SceneObject? emitter)
    {
        if (posted.Choices.Count == 0)
            return posted.IsGroup ? null : posted;
        if (
            emitter is not null
            && emitterChoices.TryGetValue(emitter, out var own)
            && own.TryGetValue(posted, out var choice)
        )
            return choice;

        // The emitter's own choice comes first, then the shared one, then the first one written.
        return sharedChoices.GetValueOrDefault(posted) ?? posted.Choices.GetAt(0).Value;
    }

    private void GatherGroupLevels()
    {
        for (int bus = 0; bus < busLevels.Length; bus++)
        {
            // Starts afresh each time, so setting a level twice does not count twice. Two groups
            // that cover one bus multiply: 0.5 and 0.4 give 0.2.
            busLevels[bus] = Levels.Unchanged;
            foreach (var (group, levels) in eventLevels)
            {
                if (group.Covers((SoundBus)bus))
                    busLevels[bus] *= levels;
            }
        }
    }

    private Levels LevelsOf(SoundClip posted) => eventLevels.GetValueOrDefault(posted, Levels.Unchanged);

    private Levels LevelsOf(Playback playback)
    {
        Levels levels =
            playback.Levels * playback.Variation * LevelsOf(playback.Event) * busLevels[(int)playback.Clip.Bus];
        return playback.Source is { } source ? levels * new Levels(source.Volume, source.Pitch) : levels;
    }
}
