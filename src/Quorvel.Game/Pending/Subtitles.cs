/*
 * Accepts show, hide and end calls for subtitles as no-ops on a singleton.
 */
namespace Quorvel.Game;

public sealed class Subtitles : Singleton<Subtitles>
{
    public void ShowSubtitle() { }

    public void HideSubtitle() { }

    public void EndSubtitle() { }
}
