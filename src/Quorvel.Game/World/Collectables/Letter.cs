/*
 * Each blend in size goes through Rescale, which stops whatever is running and starts ScaleTo from
 * the present size. Enabling the object grows it from nothing over half a second; touching it
 * saves the letter and shrinks it away.
 */
namespace Quorvel.Game;

/// <summary>A letter from Mother: it grows into view, and is kept for good once touched.</summary>
public sealed class Letter : Component
{
    [SoundEvent]
    private const string OpenSound = "VO/SFX/OpenLetter";

    private const float ScaleSeconds = 0.5f;

    public Letters letter;
    public Curve hideCurve = Curve.Linear;
    public Curve showCurve = Curve.Linear;

    private bool collected;

    public void ScaleUp() => Rescale(1, showCurve, disableCollider: false);

    public void ScaleDown() => Rescale(0, hideCurve, disableCollider: true);

    protected override void OnEnable()
    {
        Transform.LocalScale = Vector3.Zero;
        ScaleUp();
    }

    protected override void Start()
    {
        // Start runs after OnEnable, so a letter already kept has begun to grow and is switched
        // off here.
        if (SaveLoadManager.Instance.IsLetterUnlocked(letter))
            Object.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (collected || !other.IsPlayerTrigger())
            return;

        collected = true;
        SaveLoadManager.Instance.UnlockLetter(letter);
        Audio.Play(OpenSound);
        ScaleDown();
    }

    private void Rescale(float target, Curve curve, bool disableCollider)
    {
        // Two blends at once would both write the scale each frame.
        StopAllRoutines();
        StartRoutine(ScaleTo(target, curve, disableCollider));
    }

    private Routine ScaleTo(float target, Curve curve, bool disableCollider)
    {
        // Starting from the present size avoids a jump: closed at 0.6, it passes 0.3 when the
        // curve gives 0.5.
        float from = Transform.LocalScale.X;
        foreach (float t in Blend.Over(ScaleSeconds, Clock.Real))
        {
            SetSize(from + (target - from) * curve.Evaluate(t));
            yield return Wait.Frame;
        }

        SetSize(target);
        if (disableCollider)
            Require<Collider>().Enabled = false;
    }

    private void SetSize(float size) => Transform.LocalScale = new Vector3(size, size, 1);
}
