/*
 * Loads a scene of the build list by reading its file as one object and preparing a Blueprint from
 * it. Each BuildRoots call builds a fresh copy, detaches the children from that outer object and
 * returns them as the roots.
 */
namespace Quorvel.Engine;

/// <summary>A scene of the build list, read and ready to be built. Its file's children are the scene's roots.</summary>
public sealed class SceneAsset
{
    private readonly Blueprint blueprint;

    private SceneAsset(BuildList.Entry entry, Blueprint blueprint) =>
        (Name, BuildIndex, this.blueprint) = (entry.Name, entry.Index, blueprint);

    public string Name { get; }
    public int BuildIndex { get; }

    /// <summary>Makes the scene's objects without waking them.</summary>
    public List<SceneObject> BuildRoots()
    {
        // ToArray and the list take a snapshot, since unlinking below changes the children being
        // read.
        List<SceneObject> roots = [.. blueprint.Build().Transform.Children.ToArray().Select(root => root.Object)];
        roots.ForEach(root => root.Transform.Unlink());
        return roots;
    }

    private sealed class Loader : AssetLoader
    {
        public override Type AssetType => typeof(SceneAsset);
        public override AssetLife Life => AssetLife.OneScene;

        public override IEnumerable<string> Names(ContentLibrary content) =>
            content.Build.Entries.Select(entry => entry.Name);

        public override object? Load(ContentLibrary content, string name)
        {
            // An unlisted name gives null, but a listed scene without a file is an error.
            if (content.Build.Find(name) is not { } entry)
                return null;

            string path = $"scenes/{entry.Path.Text}.yaml";
            var file = content.Files.Find(path) ?? throw entry.Path.Error($"there is no {path}");
            // A scene has no parameters, yet its sums, conditions and repeats still need this
            // pass.
            var recipe = new RecipeReader(content).Read(new Parameters().Apply(file.Data));
            // BuildRoots returns only the children, so a component here would be missing from the
            // scene.
            if (recipe.Components.Count > 0)
                throw recipe
                    .Components[0]
                    .Key.Error("a scene has no components of its own; put this on one of its children");
            return new SceneAsset(entry, new Blueprint(content, recipe));
        }
    }
}
