/*
 * Turns content nodes into a tree of recipes. The private Read unfolds the template named by
 * "use", if there is one, and then applies the node's own entries over the result, so the outer
 * description wins. Unfold substitutes parameters into the template's body and reads that body in
 * the same way, which lets templates build on templates. Each child goes through the public Read.
 * The template stack and the object count belong to the instance, so its limits span the whole
 * tree being read.
 */
namespace Quorvel.Engine;

using Entry = (Quorvel.Engine.DataNode Key, Quorvel.Engine.DataNode Value);

/// <summary>Unfolds an object's description: first the template that it uses, then its own keys on top.</summary>
internal sealed class RecipeReader(ContentLibrary content)
{
    // A template may be handed copies of itself as an argument, so only deep repetition is a cycle.
    private const int MostNested = 24;
    private const int MostObjects = 50_000;
    private static readonly HashSet<string> ObjectKeys =
    [
        "use",
        "name",
        "at",
        "rotation",
        "scale",
        "tag",
        "layer",
        "active",
        "children",
        "with",
    ];
    private readonly Stack<string> templatesInUse = [];
    private int objectCount;

    public Recipe Read(DataNode data)
    {
        // Nesting limits alone would not bound the size: 20 templates, each with two children made
        // from the next, come to over a million objects.
        if (++objectCount > MostObjects)
            throw data.Error($"more than {MostObjects} objects");

        var recipe = Read(data, []);
        // Replaces nothing inside the template: the object reports the place that asked for it.
        recipe.Origin = data.Origin;
        return recipe;
    }

    /// <summary>
    /// The case of the first letter alone separates components from object keys and arguments.
    /// </summary>
    private static bool IsComponent(string key) => key.Length > 0 && char.IsUpper(key[0]);

    private static bool IsArgument(Entry entry) => !IsComponent(entry.Key.Text) && !ObjectKeys.Contains(entry.Key.Text);

    /// <param name="passedOn">Arguments that an outer template did not declare, for the template that it uses.</param>
    private Recipe Read(DataNode data, List<Entry> passedOn)
    {
        // DistinctBy keeps the first of equal keys, so an argument passed from outside beats the
        // one written in this body.
        List<Entry> arguments =
        [
            .. passedOn.Concat(data.Entries.Where(IsArgument)).DistinctBy(entry => entry.Key.Text),
        ];
        var use = data["use"];
        // No template is left to take these, so an argument that no template in the chain declared
        // ends up here as an unknown key.
        if (use is null && arguments.Count > 0)
            throw arguments[0].Key.Error($"unknown key '{arguments[0].Key.Text}'");

        var recipe = use is null ? new Recipe() : Unfold(use, arguments);
        Apply(recipe, data);
        return recipe;
    }

    private Recipe Unfold(DataNode name, List<Entry> arguments)
    {
        var file =
            content.Files.Find($"templates/{name.Text}.yaml") ?? throw name.Error($"unknown template '{name.Text}'");
        // The count leaves out the template about to open, so a repeated name is refused once 25
        // are already open.
        if (templatesInUse.Count > MostNested && templatesInUse.Contains(name.Text))
            throw name.Error($"the template '{name.Text}' uses itself");

        // The loader in Template makes a "use" node with the template's own origin, so loading a
        // template as an asset does not note it.
        if (name.Origin.File != file.Origin.File)
            content.NoteTemplate(name.Text);

        var parameters = new Parameters();
        foreach (var (key, fallback) in file.Data["params"]?.Entries ?? [])
        {
            if (!IsArgument((key, fallback)))
                throw key.Error($"'{key.Text}' cannot name a parameter");
            // Find yields a default tuple when nothing matches, so given is null only for a
            // missing argument. An explicit null is a node and overrides the fallback.
            var given = arguments.Find(argument => argument.Key.Text == key.Text).Value;
            arguments.RemoveAll(argument => argument.Key.Text == key.Text);
            // Parameters are set in file order, so a fallback can use those above it: with width
            // at 2, "=width * 2" gives 4.
            parameters.Set(key.Text, given ?? parameters.Apply(fallback));
        }

        var body = parameters.Apply(
            new DataNode(file.Origin, [.. file.Data.Entries.Where(entry => entry.Key.Text != "params")])
        );
        templatesInUse.Push(name.Text);
        // Declared arguments have been removed by now; the rest travel on to the template that
        // this body uses.
        var recipe = Read(body, arguments);
        templatesInUse.Pop();
        // "Kit/Crate" names the object "Crate". A body with its own "use" keeps the name that the
        // inner template gave.
        if (body["name"] is null && body["use"] is null)
            recipe.Name = name.Text.Split('/')[^1];
        return recipe;
    }

    private void Apply(Recipe recipe, DataNode data)
    {
        foreach (var (key, value) in data.Entries)
            if (IsComponent(key.Text))
                ApplyComponent(recipe, key, value);
            else
                ApplyKey(recipe, key.Text, value);

        // Comes after the node's own entries, so the paths can also reach children that this node
        // has just added.
        foreach (var (path, changes) in data["with"]?.Entries ?? [])
        {
            // The target is already unfolded, so a template or an argument could no longer take
            // effect.
            if (changes.Entries.FirstOrDefault(entry => IsArgument(entry) || entry.Key.Text == "use").Key is { } stray)
                throw stray.Error($"'{stray.Text}' cannot be changed from outside its template");
            Apply(recipe.FindBelow(path.Text) ?? throw path.Error($"'{recipe.Name}' has no '{path.Text}'"), changes);
        }
    }

    private void ApplyKey(Recipe recipe, string key, DataNode value)
    {
        // Keys without a case, such as "use", "with" and arguments, are dealt with elsewhere and
        // pass through.
        switch (key)
        {
            case "name":
                recipe.Name = value.Text;
                break;
            case "at":
                recipe.Position = value.AsVector3();
                break;
            case "rotation":
                recipe.Euler = value.IsList ? value.AsVector3() : new Vector3(0, 0, value.AsFloat());
                break;
            case "scale":
                // A single 2 gives (2, 2, 1), and [2, 3] also gets 1 for z, so flat scales do not
                // squash depth to 0.
                recipe.Scale = value.IsList ? value.AsVector3(z: 1) : new Vector3(new Vector2(value.AsFloat()), 1);
                break;
            case "tag":
                recipe.Tag = content.Project.Tags.Contains(value.Text)
                    ? value.Text
                    : throw value.Error($"unknown tag '{value.Text}'");
                break;
            case "layer":
                recipe.Layer = content.Project.LayerOf(value);
                break;
            case "active":
                recipe.Active = value.AsBool();
                break;
            case "children":
                AddChildren(recipe, value);
                break;
        }
    }

    private void AddChildren(Recipe parent, DataNode list)
    {
        foreach (var item in list.Items)
        {
            // A parameter holding a list of objects can stand as one item; its objects join the
            // same parent.
            if (item.IsList)
            {
                AddChildren(parent, item);
                continue;
            }
            var child = Read(item);
            child.Parent = parent;
            parent.Children.Add(child);
        }
    }

    private void ApplyComponent(Recipe recipe, DataNode key, DataNode fields)
    {
        // Compares the whole key, suffix included, so "BoxCollider" and "BoxCollider#2" are
        // separate components of one type.
        var component = recipe.Components.Find(existing => existing.Key.Text == key.Text);
        if (fields.IsScalar && fields.Text == "remove")
        {
            recipe.Components.Remove(component ?? throw key.Error($"there is no {key.Text} to remove"));
            return;
        }
        if (component is null)
        {
            var type =
                content.Types.Component(key.Text.Split('#')[0]) ?? throw key.Error($"unknown component '{key.Text}'");
            recipe.Components.Add(component = new ComponentRecipe(key, type));
        }
        // Overwrites field by field, so those not mentioned keep the template's values.
        foreach (var field in fields.Entries)
            component.Fields[field.Key.Text] = field;
    }
}
