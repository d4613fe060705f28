/*
 * Turns a piece of content into a delegate that later yields a field's value for each copy of a
 * tree. Plan picks a way by the field's type, and lists and records call it again for their items
 * and members, so the whole piece is checked before any copy is made. The returned delegates then
 * do only what differs between copies: look up references, fill new lists and records, or hand out
 * a shared constant or asset. Inline assets are read through their loader, with a depth count for
 * each thread.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvel.Engine;

/// <summary>Gives a field its value, from the objects of the tree that is being built.</summary>
internal delegate object? ValuePlan(SceneObject[] objects);

/// <summary>Checks a piece of content against a field's type once, and plans how each copy gets its value.</summary>
internal sealed partial class ValuePlanner(ContentLibrary content, Recipe? owner)
{
    private const int DeepestAssetChain = 16;
    private static readonly ConcurrentDictionary<Type, MethodInfo?> readers = [];

    /// <summary>
    /// One count for each thread, so loads running side by side do not add to each other's depth.
    /// </summary>
    [ThreadStatic]
    private static int assetDepth;

    public (AuthoredMember Member, ValuePlan Plan) PlanMember(Type type, DataNode key, DataNode value)
    {
        var member = AuthoredMember.Find(type, key.Text) ?? throw key.Error($"{type.Name} has no field '{key.Text}'");
        if (member.Names is { } kind)
            foreach (var name in value.OneOrMany)
                content.NoteName(kind, name);
        return (member, Plan(value, member.Type));
    }

    public ValuePlan Plan(DataNode data, Type type)
    {
        if (type == typeof(DataNode))
            return _ => data;
        if (type == typeof(SceneEvent))
            return PlanEvent(data);
        if (ElementTypeOf(type) is { } element)
            return PlanList(data, type, element);
        // Lists were handled above, so null here concerns single values; a plain int or other
        // non-nullable struct goes on and is read like any value.
        if (data.IsNull && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
            return _ => null;

        // An int? holding 5 is read as an int.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(Transform) || type.IsAssignableTo(typeof(Destructible)))
            return PlanReference(data, type);
        if (content.LoaderOf(type) is { } loader)
            return PlanAsset(data, loader);
        // A null from ReadConstant means that no reader gave a value, and the data is then taken
        // as a record of members.
        return ReadConstant(data, type) is { } constant ? _ => constant : PlanRecord(data, type);
    }

    private static Type? ElementTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    private object? ReadConstant(DataNode data, Type type) =>
        type switch
        {
            { IsEnum: true } => data.AsEnum(type),
            _ when type == typeof(string) => data.Text,
            _ when type == typeof(float) => data.AsFloat(),
            _ when type == typeof(int) => data.AsInt(),
            _ when type == typeof(bool) => data.AsBool(),
            _ when type == typeof(Vector2) => data.AsVector2(),
            _ when type == typeof(Vector3) => data.AsVector3(),
            _ when type == typeof(Vector4) => new Vector4(data.AsFloats(4, 4)),
            _ => ReadWithOwnReader(data, type),
        };

    /// <summary>A type reads itself with a static FromData(data) or FromData(data, content). All copies share the result.</summary>
    private object? ReadWithOwnReader(DataNode data, Type type)
    {
        var reader = readers.GetOrAdd(
            type,
            static type => type.GetMethod("FromData", BindingFlags.Static | BindingFlags.Public)
        );
        // DoNotWrapExceptions lets an error thrown by FromData arrive as it is, not inside a
        // TargetInvocationException.
        return reader?.Invoke(
            null,
            BindingFlags.DoNotWrapExceptions,
            null,
            reader.GetParameters().Length == 1 ? [data] : [data, content],
            null
        );
    }

    private ValuePlan PlanAsset(DataNode data, AssetLoader loader)
    {
        // Loads at once even when the plan will look the asset up again, so an unknown name fails
        // here and not while a tree is built.
        object asset = LoadAsset(data, loader);
        return data.IsScalar && loader.Life == AssetLife.OneScene ? _ => content.Find(loader, data.Text) : _ => asset;
    }

    private object LoadAsset(DataNode data, AssetLoader loader)
    {
        string kind = loader.AssetType.Name;
        // Counts nested loads instead of comparing names: 16 may be open on a thread, and the 17th
        // is reported as a circle.
        if (assetDepth >= DeepestAssetChain)
            throw data.Error($"the {kind} {(data.IsScalar ? $"'{data.Text}'" : "described here")} refers to itself");

        assetDepth++;
        try
        {
            return data.IsScalar
                ? content.Find(loader, data.Text) ?? throw data.Error($"unknown {kind} '{data.Text}'")
                : loader.LoadInline(content, data);
        }
        finally
        {
            // Runs after a failed load too; otherwise the thread would keep the higher count and
            // refuse later, shorter chains.
            assetDepth--;
        }
    }

    private ValuePlan PlanList(DataNode data, Type type, Type element)
    {
        ValuePlan[] items = [.. data.OneOrMany.Select(item => Plan(item, element))];
        return objects =>
        {
            var array = Array.CreateInstance(element, items.Length);
            for (int i = 0; i < items.Length; i++)
                array.SetValue(items[i](objects), i);
            // The variable is typed Array, so it is passed as one constructor argument, the
            // sequence to copy, and not spread into several.
            return type.IsArray ? array : (IList)Activator.CreateInstance(type, array)!;
        };
    }

    private ValuePlan PlanRecord(DataNode data, Type type)
    {
        if (!type.IsValueType && type.GetConstructor([]) is null)
            throw data.Error($"content cannot describe a {type.Name}");

        // ToArray runs PlanMember for every entry now; a lazy query would put off the errors and
        // plan again for each copy.
        var members = data.Entries.Select(entry => PlanMember(type, entry.Key, entry.Value)).ToArray();
        return objects =>
        {
            // Kept as object so that a struct stays in one box while its members are set.
            object record = Activator.CreateInstance(type)!;
            foreach (var (member, plan) in members)
                member.Set(record, plan(objects));
            return record;
        };
    }
}
