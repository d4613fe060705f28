/*
 * Raises and lowers the mask, along with the slow time, pitch and sounds that go with it. Both
 * ways of opening go through RaiseMask, which sets maskActive and maskInst together, and
 * DestroyMask closes either kind. The mask object outlives maskActive, since CircleMask shrinks
 * before it destroys itself.
 */
namespace Quorvel.Game;

public sealed partial class ColourWheelTrigger
{
    private const float SlowTime = 0.06f;
    private const float SlowPitch = 0.8f;
    private const float FragmentSlowTime = 0.2f;
    private const float FragmentSlowDownSeconds = 1;

    [SoundEvent]
    private const string OpenSound = "UIWheel/open";

    [SoundEvent]
    private const string CloseSound = "UIWheel/close";

    public Template mask = null!;
    public bool maskActive;

    private SceneObject? maskInst;

    public SceneObject CreateMask()
    {
        Time.Scale = SlowTime;
        var made = RaiseMask();
        Audio.Play(OpenSound);
        ShowAllColourblindSymbols();
        // Shows hidden objects while leaving isHidden set, as Settle needs it to tell which ones
        // to hide again.
        ForEachObject(static coloured =>
        {
            if (coloured.isHidden)
                coloured.MakeVisible();
        });
        Audio.SetParameter(SoundGroups.Timescale, SoundParameter.Pitch, SlowPitch, Object);
        return made;
    }

    /// <summary>Safe to call with no mask up.</summary>
    public void DestroyMask()
    {
        // Ends a fade that is still running, which would otherwise go on lowering Time.Scale after
        // it is put back to 1.
        StopAllRoutines();
        if (maskInst.IsLive() && maskActive)
        {
            Time.Scale = 1;
            maskActive = false;
            maskInst.Require<CircleMask>().scaleDown();
            Audio.Play(CloseSound);
            ForEachObject(Settle);
        }
        Audio.SetParameter(SoundGroups.Timescale, SoundParameter.Pitch, 1, Object);
    }

    /// <summary>The mask of a fragment's pickup: it fades in at full size while time winds down.</summary>
    public void CreateMaskFade() => StartRoutine(CreateMaskFadeRoutine());

    public Routine CreateMaskFadeRoutine()
    {
        var circle = RaiseMask().Require<CircleMask>();
        // Must be set before CircleMask starts, or its Start would shrink the scale given below to
        // zero and grow it again.
        circle.fadeIn = true;
        circle.Transform.LocalScale = new Vector3(circle.GetCircleScale());
        foreach (float t in Blend.Over(FragmentSlowDownSeconds, Clock.Real, static () => MenuPanel.IsPaused))
        {
            // Leaves the time scale alone during a pause. Otherwise it falls from 1 to 0.2, so
            // halfway through it is 0.6.
            if (!MenuPanel.IsPaused)
                Time.Scale = Maths.Lerp(1, FragmentSlowTime, t);
            yield return Wait.Frame;
        }
    }

    private static void Settle(ColourblendObject coloured)
    {
        if (coloured.isHidden)
        {
            coloured.MakeInvisible();
            coloured.HideColourblindSymbol();
        }
        else
        {
            coloured.RefreshColours();
        }
    }

    private SceneObject RaiseMask()
    {
        maskActive = true;
        return maskInst = mask.Instantiate(Transform.Position, Quaternion.Identity);
    }
}
