namespace Quorvel.Game;

/// <summary>A console's boot script: readies the preference store and goes on to the splash screens.</summary>
public sealed class SwitchInitialise : Component
{
    protected override void Start()
    {
        PlayerPrefs.Initialize();
        Scenes.Load("SplashScreens");
    }
}
