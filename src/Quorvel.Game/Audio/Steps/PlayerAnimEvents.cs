namespace Quorvel.Game;

/// <summary>Plays a plain clip for a footstep, at a different pitch each time.</summary>
public sealed class PlayerAnimEvents : Component
{
    private const float StepVolume = 0.6f;
    private const float LowestPitch = 0.5f;

    public SoundClip? footstepSound;

    public void footstep()
    {
        if (footstepSound is not null)
            PlaySound(footstepSound, StepVolume, Chance.Between(LowestPitch, 1));
    }

    /// <summary>Each call has a source of its own, so that steps can overlap.</summary>
    public void PlaySound(SoundClip clip, float volume, float pitch)
    {
        var source = Object.AddComponent<AudioSource>();
        (source.Clip, source.Volume, source.Pitch) = (clip, volume, pitch);
        source.Play();
        source.Destroy(clip.Length);
    }
}
