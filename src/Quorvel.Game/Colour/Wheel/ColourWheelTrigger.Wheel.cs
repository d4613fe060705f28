/*
 * Opens and closes the wheel and turns a stick direction into a chosen slot. CreateWheel remembers
 * the background, SelectSlices finds the slot, and Choose applies its colour through UpdateCamera.
 * lastSlice holds the current choice, so that resting on a slot does not choose it again.
 */
namespace Quorvel.Game;

public sealed partial class ColourWheelTrigger
{
    private const float HalfSlotDegrees = 22.5f;
    private const float ChosenSlotScale = 1.2f;
    private const float OpeningScale = 0.5f;
    private static readonly TweenOptions SlotSpring = new(1f, Ease.OutElastic) { RealTime = true };

    public Template colourWheel = null!;
    public Template StickIndicator = null!;
    public bool wheelActive;

    /// <summary>The background at the moment the wheel opened.</summary>
    private ZovColorNames wheelResetColour;
    private SceneObject? colourWheelInst;
    private SceneObject? StickIndicatorInst;
    private ColourSlice? lastSlice;

    public void CreateWheel()
    {
        // Taken before any slot can change the background, since HandleOverlap restores it.
        wheelResetColour = CameraColour.Main.colour;
        wheelActive = true;
        colourWheelInst = colourWheel.Instantiate(Transform.Position, Quaternion.Identity, Transform);
        colourWheelInst.Transform.LocalScale = new Vector3(OpeningScale, OpeningScale, 0);
        colourWheelInst.Require<ColourWheel>().ScaleUp();
    }

    /// <summary>Safe to call with no wheel open.</summary>
    public void DestroyWheel()
    {
        // The wheel stays live for the half second that it shrinks, so wheelActive is what keeps a
        // second call from starting the shrink again.
        if (colourWheelInst.IsLive() && wheelActive)
        {
            wheelActive = false;
            colourWheelInst.Require<ColourWheel>().ScaleDown();
        }
        if (StickIndicatorInst.IsLive())
            StickIndicatorInst.Destroy();
    }

    /// <summary>Chooses the slot that lies in the direction from one point to another, if they are far enough apart.</summary>
    public void SelectSlices(Vector2 p1, Vector2 p2, float actDist)
    {
        var direction = p2 - p1;
        if (direction.Length() <= actDist || !colourWheelInst.IsLive())
            return;

        // Atan2 measures from the right, while a slot's angle is measured from up, hence the 90: a
        // stick straight up gives 0 and one to the right gives -90.
        float fromStraightUp = MathF.Atan2(direction.Y, direction.X) * Maths.RadiansToDegrees - 90;
        foreach (var slot in colourWheelInst.Require<ColourWheel>().colourSlices)
        {
            if (!slot.Transform.IsWithin(colourWheelInst.Transform))
                continue;

            // A slot covers 22.5 degrees to either side. With a slot at 0, a stick at 20 chooses
            // it, while one at 22.5 sends it back to normal size.
            if (MathF.Abs(Maths.DeltaAngle(slot.Transform.Angle, fromStraightUp)) >= HalfSlotDegrees)
                ScaleSlot(slot, 1);
            else if (slot != lastSlice && !Choose(slot))
                return;
        }
    }

    private static void ScaleSlot(ColourSlice slot, float scale) =>
        Tween.ScaleTo(slot.Object, slot.Transform.LocalScale with { X = scale, Y = scale }, SlotSpring);

    /// <summary>False for a locked colour, which only clears the choice.</summary>
    private bool Choose(ColourSlice slot)
    {
        // Returning false also ends the loop in SelectSlices, so the slots after a locked one are
        // not visited in that call.
        if (!SaveLoadManager.Instance.IsColourUnlocked(slot.colour))
        {
            lastSlice = null;
            return false;
        }
        // Cuts off the previous slot's sound before the new one plays, so that a quick sweep does
        // not pile them up.
        if (lastSlice.IsLive())
            Audio.Stop(lastSlice.selectionSoundName, lastSlice.Object);
        lastSlice = slot;
        ScaleSlot(slot, ChosenSlotScale);
        Audio.Play(slot.selectionSoundName, slot.Object);
        UpdateCamera(slot.colour);
        return true;
    }
}
