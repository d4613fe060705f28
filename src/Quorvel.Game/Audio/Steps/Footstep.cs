/*
 * Answers the animations' calls for a step or a landing with a sound event that suits the floor.
 * PlayFootstep and PlayLand both ask FloorSounds for a pair of event names, and each plays its own
 * half. The floor is looked up again on every call, so the sound changes as soon as the player
 * stands on another material.
 */
namespace Quorvel.Game;

/// <summary>Plays the steps and landings that the player's animations call for, by the floor's material.</summary>
public sealed class Footstep : Component
{
    // The player drops the last little way onto the floor as a level opens.
    private const float SilentLandingSeconds = 0.5f;

    [SoundEvent]
    public string defaultFootstepAuraloEvent = "SFX/Anim/Walk/Default";

    [SoundEvent]
    public string grassFootstepAuraloEvent = "SFX/Anim/Walk/Grass";

    [SoundEvent]
    public string woodFootstepAuraloEvent = "SFX/Anim/Walk/Wood";

    [SoundEvent]
    public string stoneFootstepAuraloEvent = "SFX/Anim/Walk/Stone";

    [SoundEvent]
    public string boatFootstepAuraloEvent = "SFX/Anim/Walk/Boat";

    [SoundEvent]
    public string houseFootstepAuraloEvent = "SFX/Anim/Walk/House";

    [SoundEvent]
    public string waterFootstepAuraloEvent = "SFX/Anim/Walk/Water";

    [SoundEvent]
    public string snowFootstepAuraloEvent = "SFX/Anim/Walk/Snow";

    [SoundEvent]
    public string defaultLandAuraloEvent = "";

    [SoundEvent]
    public string grassLandAuraloEvent = "";

    [SoundEvent]
    public string woodLandAuraloEvent = "";

    [SoundEvent]
    public string stoneLandAuraloEvent = "";

    [SoundEvent]
    public string boatLandAuraloEvent = "";

    [SoundEvent]
    public string houseLandAuraloEvent = "";

    [SoundEvent]
    public string waterLandAuraloEvent = "";

    [SoundEvent]
    public string snowLandAuraloEvent = "";

    private PlayerNew? player;

    public void PlayFootstep() => Audio.Play(FloorSounds().Step, Object);

    public void PlayLand()
    {
        // Only landings are held back. One at 0.3 seconds after the load is silent and one at 0.6
        // is heard, while a step sounds at either time.
        if (Time.SinceSceneLoad > SilentLandingSeconds)
            Audio.Play(FloorSounds().Landing, Object);
    }

    /// <summary>
    /// Looked up once and then kept, which is why FloorSounds checks that the player is still live.
    /// </summary>
    protected override void Start() => player = GameManager.LivePlayer;

    /// <summary>
    /// The name must match exactly, capital included. A missing player, a floor without a material
    /// and an unlisted name all end in the default pair, so a new material needs an arm here as
    /// well as its two fields.
    /// </summary>
    private (string Step, string Landing) FloorSounds() =>
        (player.IsLive() ? player.GetStandingMaterial()?.Name : null) switch
        {
            "Grass" => (grassFootstepAuraloEvent, grassLandAuraloEvent),
            "Wood" => (woodFootstepAuraloEvent, woodLandAuraloEvent),
            "Stone" => (stoneFootstepAuraloEvent, stoneLandAuraloEvent),
            "Boat" => (boatFootstepAuraloEvent, boatLandAuraloEvent),
            "House" => (houseFootstepAuraloEvent, houseLandAuraloEvent),
            "Water" => (waterFootstepAuraloEvent, waterLandAuraloEvent),
            "Snow" => (snowFootstepAuraloEvent, snowLandAuraloEvent),
            _ => (defaultFootstepAuraloEvent, defaultLandAuraloEvent),
        };
}
