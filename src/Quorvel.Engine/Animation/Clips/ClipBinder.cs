/*
 * Binds clips to the owner's surroundings, giving each a ClipState made of tracks and
 * ready-to-call events. Names are looked up once, during Bind, so playing needs no search and a
 * wrong name fails before the clip runs. One binder should serve all clips of an object, because
 * its dictionary is what lets them share channels. Channels lists those made so far, so read it
 * after the last Bind.
 */
namespace Quorvel.Engine;

/// <summary>Ties the names in a set of clips to one object's tree. A name that binds to nothing is a content error.</summary>
internal sealed partial class ClipBinder(SceneObject owner, ContentLibrary content)
{
    private readonly Dictionary<(object Target, string Property), Channel> channels = [];

    public Channel[] Channels => [.. channels.Values];

    public ClipState Bind(Clip clip) =>
        new(
            clip,
            [.. clip.Tracks.SelectMany(track => BindTrack(clip, track.Key, track.Value))],
            [.. clip.Events.Select(entry => (entry.Time, BindEvent(entry.Call)))]
        );

    /// <summary>The nearest match, looking below the owner first and then ever further up the tree.</summary>
    private SceneObject Resolve(string path, DataNode place)
    {
        if (path == "")
            return owner;

        // "Arm/Hand/Palm" becomes "Arm" and "Hand/Palm": the first step may lie anywhere in the
        // scope's tree, and the remainder is looked up from there. A candidate that lacks the
        // remainder is passed over and the search goes on.
        string[] steps = path.Split('/', 2);
        for (var scope = owner; scope is not null; scope = scope.Parent)
            foreach (var candidate in scope.Tree(includeInactive: true))
                if (
                    candidate.Name == steps[0]
                    && (steps.Length == 1 ? candidate : candidate.FindChild(steps[1])) is { } found
                )
                    return found;
        throw place.Error($"there is no object '{path}' in or around '{owner.Name}'");
    }

    /// <summary>Reads "[Object.[Component.]]Operation argument argument".</summary>
    private Action BindEvent(DataNode call)
    {
        string[] words = call.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
            throw call.Error("expected the name of an operation");

        string[] name = words[0].Split('.');
        var target = Resolve(name.Length > 1 ? name[0] : "", call);
        // The first component with a fitting name and argument count wins. "Door.Open" tries each
        // component of Door, while "Door.Lock.Open" tries only those whose type is named Lock.
        foreach (var component in target.Components)
        {
            if (name.Length > 2 && component.GetType().Name != name[1])
                continue;
            if (NamedCall.Find(component.GetType(), name[^1], words.Length - 1) is { } method)
                return BindCall(component, method, [.. words.Skip(1).Select(word => new DataNode(call.Origin, word))]);
        }
        throw call.Error(
            $"nothing on '{target.Name}' has an operation {name[^1]} that takes {words.Length - 1} argument(s)"
        );
    }

    private Action BindCall(Component component, NamedCall method, DataNode[] words)
    {
        // Arguments are converted once, here, and the same array serves each later call.
        object?[] arguments = [.. words.Zip(method.ParameterTypes, content.Bind)];
        foreach (var (word, kind) in words.Zip(method.ParameterNames))
            if (kind is not null)
                content.NoteName(kind, word);
        return () =>
        {
            // The component may be gone by the time the event comes; the call then does nothing.
            if (component.IsLive())
                method.Invoke(component, arguments.AsSpan());
        };
    }
}
