namespace Quorvel.Game;

/// <summary>Swaps the animated hero for a tumbling one, and slows the world while the picture fades.</summary>
public sealed class PlayerRagdoll : Component
{
    private const float Torque = 200;
    private const float SlowDownTime = 0.8f;
    private const float SlowDownMinimum = 0.1f;
    private const float FadeTime = 3;
    private const float MuffledVolume = -10;
    private const float MuffledPitch = 0.2f;

    public Rig globalControl = null!;
    public SceneObject rightRagdoll = null!;
    public SceneObject leftRagdoll = null!;

    public SceneObject? currentRagdoll { get; private set; }

    public void EnableRagdoll()
    {
        var player = Object.GetComponentInParents<PlayerNew>()!;
        currentRagdoll = globalControl.Flipped ? leftRagdoll : rightRagdoll;
        currentRagdoll.SetActive(true);

        float feet = player.circleCollider.Bounds.Min.Y;
        foreach (var part in currentRagdoll.GetComponentsInChildren<Body>())
            Topple(part, feet);

        var playerRb = player.rigidbody2D;
        playerRb.IsKinematic = true;
        StopRig();
        StartRoutine(SlowDown(SlowDownTime, SlowDownMinimum));
    }

    public void EnableRagdollAfterDelay() { }

    public Routine SlowDown(float time, float min)
    {
        GameManager.instance.transitions.FadeOutStart(FadeTime, Scenes.Active.Name);
        for (float elapsed = 0; elapsed < time - min; elapsed += Time.Delta)
        {
            if (!MenuPanel.IsPaused)
            {
                Time.Scale = (time - elapsed) / time;
                Audio.SetParameter(SoundGroups.World, SoundParameter.Volume, MuffledVolume, Object);
                Audio.SetParameter(SoundGroups.World, SoundParameter.Pitch, MuffledPitch, Object);
            }
            yield return Wait.Frame;
        }
    }

    private void Topple(Body part, float feet)
    {
        if (part.Object.Name != "Head")
            part.AddTorque(globalControl.Flipped ? Torque : -Torque);
        if (part.GetComponent<Collider>()?.Bounds.Min.Y < feet)
            part.Position = part.Position with { Y = feet };
    }

    private void StopRig()
    {
        globalControl.Object.SetActive(false);
        globalControl.Enabled = false;
        globalControl.GetComponent<Animator>()?.Enabled = false;
        globalControl.GetComponent<CharacterBlink>()?.Enabled = false;
    }
}
