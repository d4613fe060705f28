namespace Quorvel.Engine;

/// <summary>The layers of project.yaml.</summary>
public static class Layers
{
    public static int Named(string name) => Runtime.Current.Content.Project.Layers[name];
}
