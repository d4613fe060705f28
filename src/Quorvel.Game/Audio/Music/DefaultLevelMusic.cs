namespace Quorvel.Game;

/// <summary>Names a level's music.</summary>
public class DefaultLevelMusic : Component
{
    /// <summary>The marker that started last.</summary>
    public static DefaultLevelMusic? instance;

    /// <summary>Played once before the level's track; empty for none.</summary>
    [MusicTrack]
    public string introTrack = "";

    [Authored, LevelMusic]
    protected string musicTrack = "";

    public virtual string MusicTrack => musicTrack;

    protected override void Start() => instance = this;
}
