/*
 * Turns a written track such as "Arm.angle" into tracks that write to channels. The part before
 * the first dot finds the object, and the rest picks a transform property, the active switch or a
 * component's field. Each choice supplies a function that reads one key as a vector, and KeyReader
 * applies it to the keys. Channels come from Share, so tracks that drive the same thing meet in
 * one channel, in whichever clip they stand.
 */
namespace Quorvel.Engine;

internal sealed partial class ClipBinder
{
    /// <summary>
    /// The fixed names must stand before the general two-part case, which would otherwise take them
    /// for transform properties. "position" and "scale" become two tracks over the same keys, one
    /// for each axis.
    /// </summary>
    private IEnumerable<Track> BindTrack(Clip clip, DataNode key, DataNode keys)
    {
        string[] name = key.Text.Split('.');
        var target = Resolve(name[0], key);
        return name switch
        {
            [_, "active"] => [BindActive(clip, target, keys)],
            [_, "position"] => [Axis("x", 0, isVector: true), Axis("y", 1, isVector: true)],
            [_, "scale"] => [Axis("scaleX", 0), Axis("scaleY", 1)],
            [_, "dx"] => [Axis("x", isRelative: true)],
            [_, "dy"] => [Axis("y", isRelative: true)],
            [_, "turn"] => [Axis("angle", isRelative: true)],
            [_, var property] => [Axis(property)],
            [_, var component, var field] => [BindField(clip, FindComponent(target, component, key), field, key, keys)],
            _ => throw key.Error("expected Object.property or Object.Component.field"),
        };

        // With an axis, a key written as a list gives that element, while a single number serves
        // both axes: a scale of 2 sets scaleX and scaleY to 2. Position passes isVector, so [1, 2]
        // is one point; for scale the same list is two keys.
        Track Axis(string property, int axis = -1, bool isVector = false, bool isRelative = false)
        {
            var channel = Share(target, property, () => TransformChannel(target.Transform, property, key));
            // Relative keys are added to the value the channel found when it was made, not to the
            // current one: with x at 3, a "dx" of 2 always means 5.
            var offset = isRelative ? channel.Rest : Vector4.Zero;
            return KeyReader.Read(
                clip,
                channel,
                keys,
                isVector,
                value => offset + new Vector4(value.IsList && axis >= 0 ? value.AsVector2()[axis] : value.AsFloat())
            );
        }
    }

    private Track BindActive(Clip clip, SceneObject target, DataNode keys)
    {
        var channel = Share(
            target,
            "active",
            () => Channel.Stepped(target.ActiveSelf, value => target.SetActive((bool)value!))
        );
        return KeyReader.Read(clip, channel, keys, isVector: false, value => Choose(channel, value.AsBool()));
    }

    private Track BindField(Clip clip, Component component, string field, DataNode key, DataNode keys)
    {
        var member =
            AuthoredMember.Find(component.GetType(), field)
            ?? throw key.Error($"{component.GetType().Name} has no field '{field}'");
        // Keyed by the member's own name, not by the name written in the clip.
        var channel = Share(component, member.Info.Name, () => FieldChannels.For(component, member));
        // Colours are left out, so a list under a colour field is a spread of keys, whereas [1, 2]
        // under a Vector2 field is one value.
        bool isVector = channel.Choices is null && member.Type != typeof(float) && member.Type != typeof(Rgba);
        return KeyReader.Read(
            clip,
            channel,
            keys,
            isVector,
            value =>
                channel.Choices is null
                    ? FieldChannels.Pack(content.Bind(value, member.Type)!)
                    : Choose(channel, content.Bind(value, member.Type))
        );
    }

    /// <summary>
    /// Values are compared by Equals, so an equal one gets its old index again. Entries are only
    /// ever appended, which keeps the indices in tracks bound earlier valid.
    /// </summary>
    private static Vector4 Choose(Channel channel, object? value)
    {
        if (!channel.Choices!.Contains(value))
            channel.Choices.Add(value);
        return new Vector4(channel.Choices.IndexOf(value));
    }

    private static Component FindComponent(SceneObject target, string type, DataNode place) =>
        target.GetComponents<Component>().Find(component => component.GetType().Name == type)
        ?? throw place.Error($"'{target.Name}' has no {type}");

    /// <summary>
    /// Calls make only on the first request, so the rest value is the one the target had at that
    /// moment.
    /// </summary>
    private Channel Share(object target, string property, Func<Channel> make) =>
        channels.GetValueOrDefault((target, property)) ?? (channels[(target, property)] = make());

    /// <summary>
    /// Each write reads the vector afresh and replaces one axis, so channels for the other axes
    /// keep their values.
    /// </summary>
    private static Channel TransformChannel(Transform t, string property, DataNode place) =>
        property switch
        {
            "x" => Channel.Number(() => t.LocalPosition.X, x => t.LocalPosition = t.LocalPosition with { X = x }),
            "y" => Channel.Number(() => t.LocalPosition.Y, y => t.LocalPosition = t.LocalPosition with { Y = y }),
            "z" => Channel.Number(() => t.LocalPosition.Z, z => t.LocalPosition = t.LocalPosition with { Z = z }),
            "angle" => Channel.Number(() => t.LocalAngle, angle => t.LocalAngle = angle),
            "scaleX" => Channel.Number(() => t.LocalScale.X, x => t.LocalScale = t.LocalScale with { X = x }),
            "scaleY" => Channel.Number(() => t.LocalScale.Y, y => t.LocalScale = t.LocalScale with { Y = y }),
            _ => throw place.Error(
                $"unknown property '{property}'; expected x, y, z, dx, dy, position, angle, turn, scale, scaleX, scaleY, active or Component.field"
            ),
        };
}
