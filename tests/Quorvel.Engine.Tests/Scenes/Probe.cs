/*
 * Gives scene tests a component that writes its callbacks as "Object.Call" into one shared list,
 * so that the order across several objects can be compared as text. Its fields let content make it
 * outlive a load or throw in Update.
 */
namespace Quorvel.Engine.Tests;

/// <summary>Notes every call that it gets, and has a field of each kind that content can set.</summary>
public class Probe : Component
{
    /// <summary>
    /// Static, so it outlasts an engine; a test class has to clear it before each test.
    /// </summary>
    public static readonly List<string> Calls = [];
    public Probe? other;
    public Transform[] places = [];
    public Vector2 size;
    public LayerMask layers;
    public Template? template;
    public SceneEvent onPoke = new();
    public bool keep;
    public bool throws;

    [Authored]
    private float secret;

    public float Secret => secret;
    public int Steps { get; private set; }

    public void Note(string what) => Calls.Add($"{Object.Name}.{what}");

    public void Ping() => Note(nameof(Ping));

    protected override void Awake()
    {
        Note(nameof(Awake));
        if (keep)
            Object.KeepAcrossLoads();
    }

    protected override void Start() => Note(nameof(Start));

    protected override void Update()
    {
        if (throws)
            throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// Counts on even when Update throws, which shows that a fault ends just the one call.
    /// </summary>
    protected override void FixedUpdate() => Steps++;

    protected override void OnSceneLoaded() => Note("Loaded");

    protected override void OnDestroy() => Note("Destroyed");
}

/// <summary>
/// Runs ahead of a plain Probe at Start, and is still found by searches for Probe.
/// </summary>
[CallOrder(-1)]
public sealed class EarlyProbe : Probe;
