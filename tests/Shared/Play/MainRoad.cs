namespace Quorvel.Tests;

/// <summary>The three linked rooms and the practice rooms under tests/main-road.</summary>
internal static class MainRoad
{
    public static string Folder => Path.Combine(HeadlessGame.ProjectFolder, "tests", "main-road");

    public static ContentFiles Content() => HeadlessGame.GameContent(Folder);

    public static string RouteFile(string name) => Path.Combine(Folder, "routes", name + ".route");
}
