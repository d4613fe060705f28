namespace Quorvel.Game;

/// <summary>A round trigger that blends the mix towards another snapshot the nearer one comes to its centre.</summary>
public sealed class AudioMixerZone : Component
{
    public AudioMixer mixer = AudioMixer.Main;
    public MixerSnapshot sceneSnapshot = new();
    public MixerSnapshot zoneSnapshot = new();

    /// <summary>The scene snapshot's weight, from the centre (0) to the rim (1). The radius is half the x scale.</summary>
    public Curve falloff = Curve.Linear;
    public LayerMask includeLayers;

    private readonly float[] weights = new float[2];
    private MixerSnapshot[] snapshots = [];

    protected override void Start() => snapshots = [sceneSnapshot, zoneSnapshot];

    protected override void OnTriggerStay(Collider other)
    {
        float distance = Vector2.Distance(Transform.Position2D, other.Transform.Position2D);
        BlendFor(other, falloff.Evaluate(MathF.Abs(distance / (Transform.LocalScale.X / 2))));
    }

    protected override void OnTriggerExit(Collider other) => BlendFor(other, sceneWeight: 1);

    private void BlendFor(Collider other, float sceneWeight)
    {
        if (!includeLayers.Contains(other.Object) || Voiceover.Instance.currentState == Voiceover.State.Playing)
            return;

        (weights[0], weights[1]) = (sceneWeight, 1 - sceneWeight);
        mixer.TransitionTo(snapshots, weights, seconds: 0);
    }
}
