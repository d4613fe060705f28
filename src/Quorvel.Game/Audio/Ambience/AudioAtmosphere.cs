namespace Quorvel.Game;

/// <summary>Switches footsteps to their indoor sounds in a level that holds an "AudioInsideFlag" object.</summary>
public sealed class AudioAtmosphere : Component
{
    [SoundEvent]
    private const string Walk = "Anim/Walk";

    [SoundEvent]
    private const string Stairs = "Anim/Stairs";

    public void SetInterior()
    {
        bool inside = Scenes.FindTagged("AudioInsideFlag").Count > 0;
        Audio.SetSwitch(Walk, inside ? "WalkInside" : "Walk");
        Audio.SetSwitch(Stairs, inside ? "StairsInside" : "Stairs");
    }

    protected override void Start() => SetInterior();

    protected override void OnSceneLoaded() => SetInterior();
}
