namespace Quorvel.Engine;

/// <summary>Named assets: templates, art, materials, tables and so on.</summary>
public static class Assets
{
    private static ContentLibrary Content => Runtime.Current.Content;

    /// <summary>Null when there is no such asset.</summary>
    public static T? Find<T>(string name)
        where T : class => Content.Find<T>(name);

    public static T Load<T>(string name)
        where T : class => Content.Load<T>(name);

    public static List<T> LoadAll<T>(string folder)
        where T : class =>
        [.. Content.Names<T>().Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal)).Select(Load<T>)];

    public static AssetRequest<T> LoadInBackground<T>(string name)
        where T : class => new(Content, name);
}
