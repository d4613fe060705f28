/*
 * Plays the colour wheel through a simulated stick, and the fragments that unlock its colours.
 * Pointing opens the mask and the wheel, slows time and previews a colour on the background;
 * releasing closes them and lets objects hide or show to match. Point leaves the stick held, so
 * the wheel stays open until LetGo or a direct Release. The state is read through static
 * instances, so each test first builds a Playground and then looks at them.
 */
using static Quorvel.Game.ZovColour.ZovColorNames;

namespace Quorvel.Game.Tests;

public class ColourWheelTests
{
    /// <summary>
    /// Background and Wheel are looked up again on each use, so they follow the current room and
    /// hold nothing over from an earlier test.
    /// </summary>
    private static ZovColorNames Background => CameraColour.Main.colour;
    private static ColourWheelTrigger Wheel => ColourWheelTrigger.instance;

    private static void Point(Playground room, ZovColorNames colour, float seconds = 0.1f)
    {
        ColourStick.PointAt(colour);
        room.Game.Run(seconds);
    }

    /// <summary>
    /// The second after the release gives the wheel time to close and time its normal speed back.
    /// </summary>
    private static void LetGo(Playground room)
    {
        ColourStick.Release();
        room.Game.Run(1);
    }

    [Fact]
    public void TheBackgroundFollowsTheStickButThingsChangeOnlyOnRelease()
    {
        using var room = new Playground(
            Playground.Hall,
            (4, 1),
            "{ use: Block, name: Leaving, at: [8, 1.5], colour: Red }",
            "{ use: Block, name: Returning, at: [10, 1.5], colour: Aqua }"
        );
        var leaving = room.Game["Leaving"].Require<ColourblendObject>();
        var returning = room.Game["Returning"].Require<ColourblendObject>();
        room.Game.SetBackground(Aqua);

        Point(room, Red);
        // The background already shows Red, but the blocks keep the state they had under Aqua: the
        // red one is visible and the aqua one hidden.
        Assert.Equal((Red, 0.06f, false, true), (Background, Time.Scale, leaving.isHidden, returning.isHidden));
        // Pink is not unlocked at the start, so pointing at it leaves the last valid choice in
        // place.
        Point(room, Pink);
        Assert.Equal(Red, Background);

        LetGo(room);
        Assert.Equal((Red, 1f, true, false), (Background, Time.Scale, leaving.isHidden, returning.isHidden));
        Assert.Null(Scenes.FindFirst<ColourWheel>());
        Assert.Null(Scenes.FindFirst<CircleMask>());
    }

    [Fact]
    public void EverySlotChoosesItsOwnColourWhicheverWayThePlayerFaces()
    {
        using var room = new Playground(Playground.Hall, (8, 1));
        // Finishing the story makes all eight colours available. The short walk left then turns
        // the player round, so a wheel that mirrored with her would fail below.
        HeadlessGame.FinishTheStory(SaveLoadManager.Instance);
        room.Hold(0.2f, Key.A);
        foreach (var colour in new[] { Lime, Aqua, Blue, Purple, Pink, Red, Orange, Yellow })
        {
            Point(room, colour, 0.6f);
            var slot = Scenes.FindAll<ColourSlice>().Single(slice => slice.colour == colour);
            var towardsSlot = Vector2.Normalize(slot.Transform.Position2D - room.Player.Transform.Position2D);

            Assert.Equal(colour, Background);
            // A dot product above 0.99 allows about 8 degrees between the stick and the slot as
            // seen from the player, well under the 45 between neighbouring slots.
            Assert.True(Vector2.Dot(towardsSlot, Vector2.Normalize(Joystick.inputJoystickColor)) > 0.99f);
        }
    }

    [Fact]
    public void InsideAHiddenBlockTheMaskOpensButNoColourCanBeChosen()
    {
        using var room = new Playground(
            Playground.Hall,
            (4, 1),
            "{ use: Block, at: [6, 2], size: [2, 2], colour: Red }"
        );
        room.Game.SetBackground(Red);
        room.HoldUntil(() => room.Feet.X > 5.8f, Key.D);

        Point(room, Aqua);
        Assert.Equal((true, false, Red), (Wheel.maskActive, Wheel.wheelActive, Background));

        // She says why, once for each push: a knock, and a shake of her whole figure.
        var figure = room.Player.Object.Tree().First(part => part.Name == "Figure").Transform;
        Assert.True(Audio.IsActive("UIWheel/refused", Wheel.Object));
        Assert.NotEqual(0, figure.LocalAngle);
        // The stick is still held during this second, so the shake must end by itself and not
        // repeat until a new push.
        room.Game.Run(1);
        Assert.Equal(0, figure.LocalAngle);
    }

    [Fact]
    public void FallingIntoAHiddenBlockTakesTheChoiceBack()
    {
        using var room = new Playground(
            Playground.Hall,
            (4, 1),
            "{ use: Block, at: [8, 2], size: [2, 2], colour: Red }"
        );
        room.Game.SetBackground(Red);
        // Lifts the player above the hidden block, which covers x 7 to 9 and y 1 to 3, so that she
        // is still falling when the wheel opens.
        room.Player.Transform.Position2D += new Vector2(4, 2.8f);

        Point(room, Aqua);
        Assert.Equal(Aqua, Background);
        // The open wheel slows the fall, hence the long limit. Once she is inside the block the
        // wheel shuts and the previewed Aqua gives way to Red, but the mask stays up.
        Assert.True(room.Game.RunUntil(() => !Wheel.wheelActive, 20));
        Assert.Equal((true, Red), (Wheel.maskActive, Background));
    }

    [Fact]
    public void TheWheelStaysShutWhileSomethingDisablesIt()
    {
        using var room = new Playground(Playground.Hall, (4, 1), "{ name: Rule, DisableColourWheel: }");
        Point(room, Red);
        Assert.False(Wheel.maskActive);

        // The stick has been held all along, so the wheel must open on the next tick without a new
        // push.
        room.Game["Rule"].SetActive(false);
        room.Game.Tick();
        Assert.True(Wheel.maskActive);
    }

    [Theory, InlineData(0.05f), InlineData(0.3f)]
    public void ABlockJustShownStaysSolidWhenTheWheelOpensAgainAtOnce(float secondsBetween)
    {
        using var room = new Playground(
            Playground.Hall,
            (4, 4.1f),
            "{ use: Block, name: Ledge, at: [4, 3.5], size: [3, 1], colour: Aqua }"
        );
        room.Game.SetBackground(Red);
        room.Game.Run(1);
        Point(room, Yellow);
        // A bare release is used because LetGo would run a full second, and the wheel has to open
        // again after only 0.05 or 0.3.
        ColourStick.Release();
        room.Game.Run(secondsBetween);

        // Hovering her own block's colour only shows what would go: she must not drop through it meanwhile.
        Point(room, Aqua, 0.6f);
        Assert.Equal(Layers.Named("ColouredObjects"), room.Game["Ledge"].Layer);
        Point(room, Red);
        LetGo(room);
        Assert.Equal(Red, Background);
        // The ledge is centred at 3.5 and 1 high, so its top is at 4, and feet still at that
        // height show that she never fell through.
        Assert.Equal(4, room.Feet.Y, 0.05f);
    }

    [Fact]
    public void AFragmentUnlocksItsColourAtTheEndOfItsSequenceWhichAPauseHolds()
    {
        using var room = new Playground(Playground.Hall, (4, 1), "{ use: Fragment, at: [6, 1.8], colour: Pink }");
        bool IsUnlocked() => SaveLoadManager.Instance.IsColourUnlocked(Pink);
        room.HoldUntil(() => !room.Player.isEnabled, Key.D);
        room.Game.Run(2);
        // Twenty seconds at time scale 0 must not advance the sequence. Only 2 + 8 = 10 seconds
        // count, so the colour is still locked here and must unlock within the next one.
        Time.Scale = 0;
        room.Game.Run(20);
        Time.Scale = 1;
        room.Game.Run(8);
        Assert.False(IsUnlocked());

        Assert.True(room.Game.RunUntil(IsUnlocked, 1));
        room.Game.Run(1);
        Assert.Equal((Pink, 1f, true), (Background, Time.Scale, room.Player.isEnabled));
        Assert.Empty(Scenes.FindAll<ColourSlice>());

        // The arms come down with the colour: she runs and jumps as ever, not still waving it about.
        room.Hold(0.4f, Key.D);
        Assert.Equal("Run", room.Player.animator.CurrentClip);
        room.Player.forceJump = true;
        Assert.True(room.Game.RunUntil(() => room.Player.animator.CurrentClip == "Jump", 0.3f));
    }

    /// <summary>
    /// Both moments fall before the unlock, which comes after 10 seconds, so the player dies at two
    /// different stages of the sequence.
    /// </summary>
    [Theory]
    [InlineData(2.5f)]
    [InlineData(7.5f)]
    public void DyingWithAFragmentInHandEndsItsSequence(float seconds)
    {
        using var room = new Playground(Playground.Hall, (4, 1), "{ use: Fragment, at: [6, 1.8], colour: Pink }");
        room.HoldUntil(() => !room.Player.isEnabled, Key.D);
        room.Game.Run(seconds);
        room.Player.Kill();

        // The condition is tested throughout the three seconds, so a mask that came up even
        // briefly after the death would fail here.
        Assert.False(room.Game.RunUntil(() => ColourWheelTrigger.IsMaskUp, 3));
        Assert.False(SaveLoadManager.Instance.IsColourUnlocked(Pink));
        Assert.Empty(room.Game.Errors);
    }

    [Fact]
    public void AFragmentTouchedAgainInMidAirUnlocksOnce()
    {
        using var room = new Playground(
            Playground.Hall,
            (4, 1),
            "{ use: Fragment, name: Fragment, at: [4, 4.5], colour: Pink }"
        );
        int unlocks = 0;
        SaveLoadManager.OnColourUnlocked += () => unlocks++;
        room.Player.Transform.Position = room.Game["Fragment"].Transform.Position;
        room.HoldUntil(() => !room.Player.isEnabled);
        var trigger = room.Game["Fragment"].Require<Collider>();
        // Switching the trigger off for a tick and on again makes the player touch the fragment a
        // second time while its sequence is running. Thirteen seconds then outlast one sequence,
        // and the count must be 1.
        trigger.Enabled = false;
        room.Game.Tick();
        trigger.Enabled = true;
        room.Game.Run(13);
        Assert.Equal(1, unlocks);
    }

    [Fact]
    public void AFragmentOfAKnownColourIsNotThere()
    {
        // Red is known from the start, and the fragment lies where the player stands. If it were
        // there it would take control from her at once and bring up its slices.
        using var room = new Playground(Playground.Hall, (4, 1), "{ use: Fragment, at: [4, 1.5], colour: Red }");
        room.Game.Run(0.2f);
        Assert.Empty(Scenes.FindAll<ColourSlice>());
        Assert.True(room.Player.isEnabled);
    }

    [Fact]
    public void UnderTheRainbowNothingHidesWhateverIsChosen()
    {
        using var room = new Playground(
            Playground.Hall,
            (4, 1),
            "{ use: Block, name: Thing, at: [8, 1.5], colour: Red }",
            "{ EnableHueShift: }"
        );
        Point(room, Red);
        LetGo(room);

        // Under the hue shift the background counts as DarkGrey even after Red is chosen, so the
        // red block has nothing to match and stays visible.
        Assert.Equal(DarkGrey, Background);
        Assert.False(room.Game["Thing"].Require<ColourblendObject>().isHidden);
        Assert.True(Camera.Main!.BackgroundColour.G > 0.9f, "A second on from red, the hue has passed yellow.");
    }
}
