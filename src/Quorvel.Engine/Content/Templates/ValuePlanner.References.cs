/*
 * Plans references and event calls in two stages. Names are resolved against the recipe tree while
 * planning, so a bad one fails with its place in the content. What comes back is a function that
 * later picks the real object or component out of the array that Blueprint.Build passes in. One
 * plan therefore serves every copy, and each copy refers to its own objects.
 */
namespace Quorvel.Engine;

internal sealed partial class ValuePlanner
{
    private Recipe Resolve(string path, DataNode place) =>
        owner?.Resolve(path) ?? throw place.Error($"there is no object '{path}'");

    /// <summary>"Gate" is the object's first component of the field's type; "Gate:BoxCollider#2" picks another.</summary>
    private ValuePlan PlanReference(DataNode data, Type type)
    {
        string[] parts = data.Text.Split(':', 2);
        var target = Resolve(parts[0], data);
        if (type == typeof(SceneObject))
            return objects => objects[target.Index];
        if (type == typeof(Transform))
            return objects => objects[target.Index].Transform;

        // With a suffix, both the key and the type must match; without one, the first component of
        // a fitting type is taken.
        int slot = target.Components.FindIndex(component =>
            component.Type.IsAssignableTo(type) && (parts.Length == 1 || component.Key.Text == parts[1])
        );
        if (slot < 0)
            throw data.Error($"'{parts[0]}' has no {(parts.Length == 1 ? type.Name : parts[1])}");
        return objects => objects[target.Index].Components[slot];
    }

    private ValuePlan PlanEvent(DataNode data)
    {
        var calls = data.OneOrMany.Select(PlanCall).ToArray();
        // The calls are bound anew in each build, so copies do not share an event.
        return objects => new SceneEvent(calls.Select(call => call(objects)));
    }

    private Func<SceneObject[], Action> PlanCall(DataNode data)
    {
        var call = data.AllowOnly("on", "call", "with").Require("call");
        // Without "on", the path "." makes the owner itself the target.
        var target = Resolve(data["on"]?.Text ?? ".", data["on"] ?? data);
        var arguments = data["with"]?.OneOrMany ?? [];
        // SetActive belongs to the object and not to a component, so it skips the method search
        // and needs a plain true or false in "with".
        if (call.Text == nameof(SceneObject.SetActive))
        {
            bool active = data.Require("with").AsBool();
            return objects => SetActiveCall(objects[target.Index], active);
        }

        var (slot, method) = FindMethod(target, call, arguments.Count);
        ValuePlan[] plans = [.. arguments.Zip(method.ParameterTypes, Plan)];
        // Arguments are worked out when the objects are built, not when the event fires, so
        // repeated firings pass the same values.
        return objects =>
            MethodCall(objects[target.Index].Components[slot], method, [.. plans.Select(plan => plan(objects))]);
    }

    /// <summary>Finds "Component.Method", or a property's setter under the property's name.</summary>
    private static (int Slot, NamedCall Method) FindMethod(Recipe target, DataNode call, int argumentCount)
    {
        // Exactly one dot is accepted. The part before it is compared with the full key, so
        // "Door#2.Open" reaches a second Door.
        if (call.Text.Split('.') is not [var componentName, var name])
            throw call.Error("expected Component.Method or SetActive");

        int slot = target.Components.FindIndex(component => component.Key.Text == componentName);
        var type =
            slot >= 0 ? target.Components[slot].Type : throw call.Error($"'{target.Name}' has no {componentName}");
        // A method with the plain name wins; otherwise "Lamp.Range" with one argument looks for
        // set_Range.
        var method = NamedCall.Find(type, name, argumentCount) ?? NamedCall.Find(type, "set_" + name, argumentCount);
        return (
            slot,
            method ?? throw call.Error($"{componentName} has no {name} that takes {argumentCount} argument(s)")
        );
    }

    private static Action SetActiveCall(SceneObject target, bool active) => () => target.SetActive(active);

    private static Action MethodCall(Component target, NamedCall method, object?[] arguments) =>
        () =>
        {
            // Checked at each firing, since the target may have changed since it was bound; a
            // target that is not live is skipped silently.
            if (target.IsLive())
                method.Invoke(target, arguments.AsSpan());
        };
}
