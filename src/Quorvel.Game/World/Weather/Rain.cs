/*
 * Update keeps the emitter one view height above the main camera, and Start makes the rain known
 * to WeatherController. That calls EndRain once the weather turns fine, which thins the rain out
 * before the object goes.
 */
namespace Quorvel.Game;

/// <summary>Rain that falls from one screen above the camera, wherever that goes.</summary>
public sealed class Rain : Component
{
    private const float EaseOffSeconds = 1;

    private Camera? cam;
    private Transform camTransform = null!;
    private ParticleEmitter particleSystem = null!;

    public void EndRain() => StartRoutine(EaseOff());

    protected override void Awake() => particleSystem = Require<ParticleEmitter>();

    protected override void Start()
    {
        if (WeatherController.instance.IsLive())
            WeatherController.instance.rain = this;
        cam = Camera.Main;
        if (cam.IsLive())
            camTransform = cam.Transform;
    }

    protected override void Update()
    {
        if (!cam.IsLive())
            return;

        Vector3 eye = camTransform.Position;
        // Top edge less bottom edge gives the view's height in world units. With edges at 8 and -2
        // and the eye at 3, the rain sits at 13.
        float viewHeight = cam.ViewportToWorld(new(0, 1, -eye.Z)).Y - cam.ViewportToWorld(new(0, 0, -eye.Z)).Y;
        Transform.Position = new Vector3(eye.X, eye.Y + viewHeight, Transform.Position.Z);
    }

    private Routine EaseOff()
    {
        float rate = particleSystem.EmissionRate;
        foreach (float t in Blend.Over(EaseOffSeconds))
        {
            particleSystem.EmissionRate = Maths.Lerp(rate, 0, t);
            yield return Wait.Frame;
        }
        particleSystem.EmissionRate = 0;
        // Drops already in the air would vanish with the object, so it waits for the last one.
        while (particleSystem.ParticleCount > 0)
            yield return Wait.Frame;
        Object.Destroy();
    }
}
