/*
 * Builds a conversation graph from a writer's named steps. Build makes every step's node first, so
 * that edges can then find targets by name in any order, forwards or back. The first step becomes
 * node 0, where a new talk starts. Edges are nodes too and go into the same conversation after
 * their parents, as loading demands. Last comes a search for circles of steps that could run
 * without a word.
 */
namespace Quorvel.Game;

/// <summary>Turns a conversation's steps into nodes and edges.</summary>
internal sealed class ConversationBuilder(DataNode source)
{
    private const float UsualSecondsPerLetter = 0.025f;
    private const float UsualMinimumSeconds = 1;

    private readonly List<ConversationStep> steps = ConversationStep.ReadAll(source);
    private readonly Dictionary<string, Node> nodes = [];
    private readonly Conversation conversation = new()
    {
        durationPerLetter = source["secondsPerLetter"]?.AsFloat() ?? UsualSecondsPerLetter,
        minimumDuration = source["minimumSeconds"]?.AsFloat() ?? UsualMinimumSeconds,
    };

    public Conversation Build()
    {
        if (steps.Count == 0)
            throw source.Error("a conversation needs at least one step");

        foreach ((DataNode name, DataNode value) in source["variables"]?.Entries ?? [])
            conversation.localString.AddVariable(GraphCompiler.Literal(name), GraphCompiler.Literal(value));
        foreach (ConversationStep step in steps)
            nodes[step.Name.Text] = Add(NodeFor(step));
        foreach (ConversationStep step in steps)
            AddEdges(step.Data, nodes[step.Name.Text]);
        steps.ForEach(step => RefuseSilentCircle(step, []));
        return conversation;
    }

    /// <summary>
    /// Steps with neither 'lines' nor 'say' become forks. The null-forgiving marks hold because
    /// ConversationStep allows 'speaker', 'seconds' and 'reply' only on steps that speak.
    /// </summary>
    private static Node NodeFor(ConversationStep step)
    {
        DataNode data = step.Data;
        LineNode? line =
            data["lines"] is { } set
                ? new LineSetNode { lineSetName = GraphCompiler.Literal(set), resetOnComplete = !step.IsOnce }
            : data["say"] is { } text ? new NPCLineNode { line = GraphCompiler.Literal(text) }
            : null;
        if (data["speaker"] is { } speaker)
            (line!.speakerSelection, line.speakerID) = (
                LineNode.SpeakerOptions.SelectOtherSpeaker,
                Speech.IdOf(speaker.Text)
            );
        // A given time wins over the timing by length that a reply brings. Other lines keep
        // UntilTransition, so no timer completes them.
        if (data["seconds"] is { } seconds)
            (line!.timerSelection, line.displayTime) = (LineNode.TimerOptions.Specific, seconds.AsFloat());
        else if (data["reply"] is not null)
            line!.timerSelection = LineNode.TimerOptions.TimedByLetter;

        Node node = (Node?)line ?? new RoutingNode();
        node.label = GraphCompiler.Literal(step.Name);
        return node;
    }

    private void AddEdges(DataNode step, Node node)
    {
        foreach ((DataNode seconds, DataNode target) in step["after"]?.Entries ?? [])
            Link(node, new TimedTransitionNode { time = seconds.AsFloat() }, Find(target));
        if (step["reply"] is { } reply)
            Link(node, new ResponseTransitionNode { repeatLimit = step["times"]?.AsInt() ?? 0 }, Find(reply));

        // Line sets need no ending here, as they send the empty line themselves. A line with
        // 'after' is left by its timed edge instead.
        if (step["then"] is { } then)
            AddChoice(node, step["if"], then);
        else if (node is NPCLineNode && step["after"] is null)
            AddEnding(node);
    }

    private void AddChoice(Node node, DataNode? conditions, DataNode otherwise)
    {
        // A line fires every edge that holds; only a routing node stops at the first.
        if (conditions is not null && node is LineNode)
            node = Link(node, new OnCompleteTransitionNode(), Add(new RoutingNode()));

        // The fork takes the first edge that holds, so conditions keep the writer's order and the
        // unconditional edge must be linked last.
        foreach ((DataNode condition, DataNode target) in conditions?.Entries ?? [])
            Link(node, EdgeFor(condition), Find(target));
        Link(node, new OnCompleteTransitionNode(), Find(otherwise));
    }

    /// <summary>An empty line ends the talk. The second edge then fires too, and leaves the next talk at this line.</summary>
    private void AddEnding(Node line)
    {
        // The order of these two matters: going back to the line clears its completion, so if that
        // edge came first, the one to the empty line would no longer fire.
        Link(line, new OnCompleteTransitionNode(), Add(new NPCLineNode()));
        Link(line, new OnCompleteTransitionNode(), line);
    }

    /// <summary>
    /// Names must match exactly, case included, and a name found in both enums counts as a colour.
    /// </summary>
    private static TransitionNode EdgeFor(DataNode condition) =>
        Enum.IsDefined(typeof(ZovColorNames), condition.Text)
            ? new ColourTransitionNode { colour = condition.AsEnum<ZovColorNames>() }
        : Enum.IsDefined(typeof(EventTrigger), condition.Text)
            ? new EventTransitionNode { triggerType = condition.AsEnum<EventTrigger>() }
        : throw condition.Error($"'{condition.Text}' is neither a colour nor a story flag");

    /// <summary>
    /// Walks on through silent steps only, since a step that must speak breaks a circle. If A leads
    /// to B and B to A, both silent, the trail grows to A, B and meets A again, which is refused.
    /// It runs after the edges are made because Find reports an unknown name at its place, where
    /// First would merely throw.
    /// </summary>
    private void RefuseSilentCircle(ConversationStep step, ConversationStep[] trail)
    {
        if (!step.CanBeSilent)
            return;
        if (trail.Contains(step))
            throw step.Name.Error($"'{step.Name.Text}' can lead back to itself with nothing said");

        foreach (DataNode next in step.Successors)
            RefuseSilentCircle(steps.First(other => other.Name.Text == next.Text), [.. trail, step]);
    }

    private Node Find(DataNode name) =>
        nodes.GetValueOrDefault(name.Text) ?? throw name.Error($"there is no step '{name.Text}'");

    private Node Add(Node node)
    {
        conversation.AddNode(node);
        return node;
    }

    /// <summary>
    /// Returns the target so that AddChoice can carry on from a new fork. The edge must join the
    /// conversation before its parent hears of it, because the parent keeps the edge's index, which
    /// is -1 until then.
    /// </summary>
    private Node Link(Node parent, TransitionNode edge, Node target)
    {
        (edge.parentNode, edge.targetNode) = (parent, target);
        parent.AddTransition(Add(edge));
        return target;
    }
}
