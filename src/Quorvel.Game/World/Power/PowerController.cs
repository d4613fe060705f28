namespace Quorvel.Game;

/// <summary>Switches a room's powered things in a sweep that runs outwards from its lever.</summary>
public sealed class PowerController : Component
{
    private const float SweepSeconds = 0.5f;

    public static PowerController instance = null!;

    public bool powerStartOn;
    public Lever? lever;

    public void TurnOnPower() => StartRoutine(Sweep(receiver => receiver.TurnOnPower()));

    public void TurnOffPower() => StartRoutine(Sweep(receiver => receiver.TurnOffPower()));

    protected override void Awake()
    {
        instance = this;
        PowerReciever.powerRecievers.Clear();
    }

    protected override void Start() => StartRoutine(Connect());

    private static Routine Sweep(Action<PowerReciever> flip)
    {
        List<PowerReciever> receivers = PowerReciever.powerRecievers;
        for (int i = 0; i < receivers.Count; i++)
        {
            if (receivers[i].IsLive())
                flip(receivers[i]);
            yield return Wait.Seconds(SweepSeconds / receivers.Count);
        }
    }

    private Routine Connect()
    {
        // Always waits once, so that receivers placed after the lever have signed up too.
        do yield return Wait.Frame;
        while (!lever.IsLive());

        Vector2 origin = lever.Transform.Position2D;
        PowerReciever.powerRecievers =
        [
            .. PowerReciever
                .powerRecievers.Where(receiver => receiver.IsLive())
                .OrderBy(receiver => Vector2.Distance(origin, receiver.Transform.Position2D)),
        ];
        if (!powerStartOn)
            PowerReciever.powerRecievers.ForEach(receiver => receiver.TurnOffPower());
    }
}
