namespace Quorvel.Engine;

/// <summary>Calls that content wires up: <c>[{ on: Gate, call: SlidingDoor.OpenDoor }, { on: Lamp, call: SetActive, with: true }]</c>.</summary>
public sealed class SceneEvent(params IEnumerable<Action> calls)
{
    private readonly List<Action> calls = [.. calls];

    public void Add(Action call) => calls.Add(call);

    public void Invoke()
    {
        for (int i = 0; i < calls.Count; i++)
            calls[i]();
    }
}
