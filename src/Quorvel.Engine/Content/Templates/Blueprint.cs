/*
 * Prepares a recipe tree once so that Build can copy it repeatedly. The constructor numbers the
 * recipes and turns each component field into an Assignment that holds a member and a value plan.
 * Build makes the objects first, then runs the assignments, then finishes the components. That
 * order matters because a plan receives the whole object array and may refer to an object anywhere
 * in the tree.
 */
namespace Quorvel.Engine;

/// <summary>A tree of recipes with every field checked and every reference resolved, so that building it is quick.</summary>
internal sealed class Blueprint
{
    private readonly List<Recipe> recipes = [];
    private readonly List<Assignment> assignments = [];

    private sealed record Assignment(int Object, int Component, AuthoredMember Member, ValuePlan Value, Origin Origin);

    public Blueprint(ContentLibrary content, Recipe root)
    {
        // Fills the recipes list that the loop below walks, and sets the Index that assignments
        // store.
        Number(root);
        foreach (var recipe in recipes)
        {
            var planner = new ValuePlanner(content, recipe);
            foreach (var (index, component) in recipe.Components.Index())
            foreach (var (key, value) in component.Fields.Values)
            {
                var (member, plan) = planner.PlanMember(component.Type, key, value);
                assignments.Add(new Assignment(recipe.Index, index, member, plan, value.Origin));
            }
        }
    }

    /// <summary>Makes the objects, outside any scene and with all their fields set. Returns the root.</summary>
    public SceneObject Build()
    {
        var objects = new SceneObject[recipes.Count];
        // Numbering puts a parent before its children, so the parent's slot is already filled
        // here.
        foreach (var recipe in recipes)
            objects[recipe.Index] = Make(recipe, recipe.Parent is null ? null : objects[recipe.Parent.Index]);
        foreach (var assignment in assignments)
            Assign(assignment, objects);
        // Runs after the last assignment, so no component finishes while fields elsewhere in the
        // tree are still unset.
        foreach (var made in objects)
            for (int i = 0; i < made.Components.Length; i++)
                made.Components[i].FinishBuilding();
        return objects[0];
    }

    private static void Assign(Assignment assignment, SceneObject[] objects)
    {
        try
        {
            assignment.Member.Set(
                objects[assignment.Object].Components[assignment.Component],
                assignment.Value(objects)
            );
        }
        catch (Exception problem) when (problem is not ContentException)
        {
            // A ContentException already carries its own place; other failures get the place of
            // the field's value.
            throw new ContentException(
                assignment.Origin,
                $"cannot set {assignment.Member.Info.Name}: {problem.Message}"
            );
        }
    }

    private static SceneObject Make(Recipe recipe, SceneObject? parent)
    {
        var made = new SceneObject(recipe.Name, recipe.Origin) { Tag = recipe.Tag, Layer = recipe.Layer };
        made.SetActive(recipe.Active);
        made.Transform.LocalPosition = recipe.Position;
        made.Transform.LocalEuler = recipe.Euler;
        made.Transform.LocalScale = recipe.Scale;
        if (parent is not null)
            made.Transform.LinkTo(parent.Transform);
        // Assignments and references find a component by its index in this list, so the order must
        // be kept.
        foreach (var component in recipe.Components)
            made.Attach((Component)Activator.CreateInstance(component.Type)!);
        return made;
    }

    /// <summary>
    /// Numbers depth first: a root with children A and C, where A holds B, gives root 0, A 1, B 2
    /// and C 3.
    /// </summary>
    private void Number(Recipe recipe)
    {
        recipe.Index = recipes.Count;
        recipes.Add(recipe);
        recipe.Children.ForEach(Number);
    }
}
