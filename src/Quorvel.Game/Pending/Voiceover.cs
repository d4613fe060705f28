/*
 * Accepts voiceover stop and resume calls as no-ops on a singleton.
 */
namespace Quorvel.Game;

public sealed class Voiceover : Singleton<Voiceover>
{
    public void SetToResumable() { }

    public void StopVoiceover() { }
}
