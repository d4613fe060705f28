/*
 * Start sets SpawnWind going at a fixed interval, but the calls do nothing until WeatherController
 * calls StartWind in fine weather. Each later call places one random streak within the collider's
 * bounds.
 */
namespace Quorvel.Game;

/// <summary>Draws streaks of wind inside its collider's bounds, once the weather is fine.</summary>
public sealed class WindZone : Component
{
    private const float StreakDepth = 2;
    private const float LongestStreakLife = 3;

    /// <summary>Seconds between streaks.</summary>
    public float frequence = 1;
    public Template[] windPrefabs = [];

    private bool isEnabled;

    public void StartWind() => isEnabled = true;

    public void SpawnWind()
    {
        if (!isEnabled || windPrefabs.Length == 0)
            return;

        Template streak = windPrefabs[Chance.Below(windPrefabs.Length)];
        Bounds area = Require<Collider>().Bounds;
        var place = new Vector3(
            Chance.Between(area.Min.X, area.Max.X),
            Chance.Between(area.Min.Y, area.Max.Y),
            StreakDepth
        );
        // An upper limit: Wind removes itself after two strokes of one second, so this acts only
        // on a streak still there after three.
        streak.Instantiate(place, parent: Transform).Destroy(LongestStreakLife);
    }

    protected override void Start()
    {
        if (WeatherController.instance.IsLive())
            WeatherController.instance.windZone = this;
        CallRepeatedly(nameof(SpawnWind), frequence, frequence);
    }
}
