namespace Quorvel.Game;

/// <summary>The zone under a crusher: any body that enters sets it off.</summary>
public sealed class ThwompTrigger : Component
{
    private const float SettlingSeconds = 0.1f;

    public Thwomp thwomp = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (
            Time.SinceSceneLoad > SettlingSeconds
            && other.GetComponent<Body>().IsLive()
            && !other.GetComponent<Thwomp>().IsLive()
        )
            thwomp.Trigger();
    }
}
