namespace Quorvel.Game;

/// <summary>A character's dialogue as a graph, and how far through it the talk has come.</summary>
public sealed partial class Conversation
{
    public float minimumDuration;
    public float durationPerLetter;
    public byte[] serializedNodes = [];

    private readonly List<Node> nodes = [];
    private int windowID;
    private Node? currentNode;
    private ISpeech? defaultNPC;
    private IResponse? playerResponse;

    public ISpeech? DefaultNPC => defaultNPC;
    public IResponse? PlayerResponse => playerResponse;
    public bool IsEmpty => nodes.Count == 0;
    public int IDCounter => windowID++;

    /// <summary>Starts at the first node, or enters again the node where the last talk stopped.</summary>
    public void StartConversation(ISpeech? npc, IResponse? response)
    {
        defaultNPC = npc;
        playerResponse = response;
        if (currentNode is not null)
            currentNode.DoEnter();
        else if (npc is not null && !IsEmpty)
            SetCurrentNode(nodes[0]);
    }

    public void SetCurrentNode(Node? node)
    {
        currentNode?.DoExit();
        currentNode = node;
        currentNode?.DoEnter();
    }

    public void StopConversation() => currentNode?.DoExit();

    public void DoUpdate() => currentNode?.DoUpdate();

    public void CompleteCurrentNode() => currentNode?.OnComplete();

    public bool IsCurrentNode(Node node) => currentNode == node;

    public int GetIndexFromNode(Node? node) => node is null ? -1 : nodes.IndexOf(node);

    public Node? GetNodeFromIndex(int index) => NodeStream.At(nodes, index);

    /// <summary>Appends a node and returns its index. An edge must be added after its parent.</summary>
    public int AddNode(Node node)
    {
        node.SetOwner(this);
        nodes.Add(node);
        return nodes.Count - 1;
    }

    public void OnBeforeSerialize() => serializedNodes = NodeStream.Write(nodes);

    public void OnAfterDeserialize()
    {
        localBools.OnAfterDeserialize();
        localInts.OnAfterDeserialize();
        localFloats.OnAfterDeserialize();
        localString.OnAfterDeserialize();
        currentNode = null;
        NodeStream.Read(serializedNodes, nodes, node => node.SetOwner(this));
        RefuseLoopsOfForks();
    }

    /// <summary>
    /// A fork moves on in the frame it is entered, so forks that lead round to each other would never stop.
    /// Lines wait for a frame or a press, which breaks any loop they stand in.
    /// </summary>
    /// <exception cref="InvalidDataException">Some forks lead round in a loop.</exception>
    private void RefuseLoopsOfForks()
    {
        var finished = new HashSet<Node>();
        var path = new List<Node>();
        foreach (var fork in nodes.OfType<RoutingNode>())
            Follow(fork);

        void Follow(RoutingNode fork)
        {
            if (path.Contains(fork))
                throw new InvalidDataException(
                    $"the forks {string.Join(", ", path.Skip(path.IndexOf(fork)).Select(GetIndexFromNode))} lead round in a loop"
                );
            if (!finished.Add(fork))
                return;

            path.Add(fork);
            foreach (var next in fork.Targets.OfType<RoutingNode>())
                Follow(next);
            path.RemoveAt(path.Count - 1);
        }
    }
}
