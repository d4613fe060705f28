namespace Quorvel.Engine;

/// <summary>A tree of objects under templates/ that can be made any number of times.</summary>
public sealed class Template
{
    private readonly Blueprint blueprint;

    private Template(ContentLibrary content, DataNode data) =>
        blueprint = new Blueprint(content, new RecipeReader(content).Read(data));

    /// <summary>A copy that never wakes, for reading the template's values.</summary>
    public SceneObject Prototype => field ??= blueprint.Build();

    /// <summary>
    /// Makes a copy and wakes it. Without a position it keeps the template's own, relative to the parent; a given
    /// position and rotation are in world space.
    /// </summary>
    public SceneObject Instantiate(Vector3? position = null, Quaternion? rotation = null, Transform? parent = null)
    {
        var made = blueprint.Build();
        if (parent is null)
            Runtime.Current.Director.Active.Adopt(made);
        else
            made.Transform.LinkTo(parent);

        if (position is { } place)
            made.Transform.Position = place;
        if (rotation is { } turn)
            made.Transform.Rotation = turn;
        made.RefreshActivity();
        return made;
    }

    private sealed class Loader() : FileAssetLoader<Template>("templates", ".yaml")
    {
        public override object LoadInline(ContentLibrary content, DataNode data) => new Template(content, data);

        protected override Template Read(ContentLibrary content, string name, ContentFile file) =>
            new(
                content,
                new DataNode(file.Origin, [(new DataNode(file.Origin, "use"), new DataNode(file.Origin, name))])
            );
    }
}
