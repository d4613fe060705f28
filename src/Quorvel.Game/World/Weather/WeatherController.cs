namespace Quorvel.Game;

/// <summary>An outdoor scene's weather: a storm until Aqua is found, then sun and wind.</summary>
public sealed class WeatherController : Component
{
    public static WeatherController? instance;

    public Rain? rain;
    public Lightning? lightning;
    public WindZone? windZone;
    public SceneObject? sceneAmbientSunshineTrigger;
    public SceneObject? sceneAmbientThunderTrigger;
    public SceneObject? rainOnBeachTrigger;

    private static bool IsFine => SaveLoadManager.Instance.IsColourUnlocked(ZovColorNames.Aqua);

    /// <summary>Lets the storm blow over, if Aqua has been found.</summary>
    public void UpdateWeather()
    {
        if (!IsFine)
            return;

        if (lightning is { IsRunning: true })
            lightning.EndLightning();
        if (rain is { IsRunning: true })
            rain.EndRain();
        SetAir(fine: true);
        // By itself the manager looks for the ambience only after a load.
        Scenes.FindFirst<AtmosphereManager>()?.FindAtmosphere();
    }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (IsFine)
        {
            Switch(lightning.IsLive() ? lightning.Object : null, false);
            Switch(rain.IsLive() ? rain.Object : null, false);
        }
        SetAir(IsFine);
    }

    private static void Switch(SceneObject? target, bool active)
    {
        if (target.IsLive())
            target.SetActive(active);
    }

    private void SetAir(bool fine)
    {
        if (fine && windZone.IsLive())
            windZone.StartWind();
        Switch(sceneAmbientThunderTrigger, !fine);
        Switch(rainOnBeachTrigger, !fine);
        Switch(sceneAmbientSunshineTrigger, fine);
    }
}
