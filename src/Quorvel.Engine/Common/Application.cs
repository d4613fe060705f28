namespace Quorvel.Engine;

/// <summary>The program that the game runs in.</summary>
public static class Application
{
    public static string DataFolder => Runtime.Current.Options.DataFolder;
    public static DeviceLanguage DeviceLanguage => Runtime.Current.Display.Language;

    /// <summary>Asks the program to close after this tick.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
