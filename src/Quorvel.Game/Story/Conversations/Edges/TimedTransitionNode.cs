namespace Quorvel.Game;

/// <summary>Taken a set time after its parent began, whether or not the line has been read.</summary>
public sealed class TimedTransitionNode : TransitionNode
{
    public float time;

    private float timer;

    public TimedTransitionNode() => label = "Timer";

    public override void Serialize(VantorSerializer writer)
    {
        base.Serialize(writer);
        writer.SerializeNameValue(nameof(time), time);
    }

    public override void PostDeserializeInit()
    {
        base.PostDeserializeInit();
        GetDictionaryData(nameof(time), ref time);
    }

    public override void DoEnter() => timer = 0;

    public override void DoUpdate()
    {
        timer += Time.Delta;
        if (timer > time)
            Transition();
    }
}
