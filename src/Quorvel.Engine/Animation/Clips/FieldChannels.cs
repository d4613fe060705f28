/*
 * Builds a channel from the value a component's field or property holds at binding. The type of
 * that value decides the kind: numbers, vectors and colours blend through a compiled setter, and
 * anything else, null included, becomes a stepped channel. Pack and the unpack functions must
 * mirror each other, component for component.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Quorvel.Engine;

/// <summary>Makes channels for components' fields. Numbers, vectors and colours blend, and are set without boxing.</summary>
internal static class FieldChannels
{
    /// <summary>
    /// Compiling a setter is costly, so each member's is kept and shared by all components that
    /// have it.
    /// </summary>
    private static readonly ConcurrentDictionary<MemberInfo, Delegate> setters = [];

    public static Channel For(Component component, AuthoredMember member)
    {
        object? rest = member.Info is FieldInfo field
            ? field.GetValue(component)
            : ((PropertyInfo)member.Info).GetValue(component);
        return rest switch
        {
            float => Blending(static v => v.X),
            Vector2 => Blending(static v => v.AsVector2()),
            Vector3 => Blending(static v => v.AsVector3()),
            Vector4 => Blending(static v => v),
            Rgba => Blending(static v => new Rgba(v.X, v.Y, v.Z, v.W)),
            _ => Channel.Stepped(rest, value => member.Set(component, value)),
        };

        Channel Blending<T>(Func<Vector4, T> unpack)
        {
            var set = (Action<Component, T>)setters.GetOrAdd(member.Info, MakeSetter<T>);
            // The read function returns the value captured above; it does not look at the
            // component again.
            return new Channel(() => Pack(rest), value => set(component, unpack(value)));
        }
    }

    /// <summary>
    /// A single number fills all four places. A type not listed here fails in the cast.
    /// </summary>
    public static Vector4 Pack(object value) =>
        value switch
        {
            float number => new Vector4(number),
            Vector2 vector => vector.AsVector4(),
            Vector3 vector => vector.AsVector4(),
            Rgba colour => new Vector4(colour.R, colour.G, colour.B, colour.A),
            _ => (Vector4)value,
        };

    /// <summary>
    /// Builds the equivalent of (target, value) =&gt; ((Declaring)target).Member = value, typed so
    /// that the value is never boxed.
    /// </summary>
    private static Delegate MakeSetter<T>(MemberInfo member)
    {
        var target = Expression.Parameter(typeof(Component));
        var value = Expression.Parameter(typeof(T));
        var access = Expression.MakeMemberAccess(Expression.Convert(target, member.DeclaringType!), member);
        return Expression.Lambda<Action<Component, T>>(Expression.Assign(access, value), target, value).Compile();
    }
}
