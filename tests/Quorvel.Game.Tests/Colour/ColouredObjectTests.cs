/*
 * Checks how coloured blocks and crates react when the background takes their colour: they stop
 * being solid, dissolve, and come back when it changes. A test builds a small hall holding one
 * object named "Thing", sets the background, runs the game for a set number of seconds and reads
 * the feet, the renderer or the object's layer. Order and timing matter, since collision goes
 * before the picture does and the dissolve only starts after a pause. The helpers look "Thing" up
 * afresh on each call, so an object under test must carry that name.
 */
using static Quorvel.Game.ZovColour.ZovColorNames;

namespace Quorvel.Game.Tests;

public class ColouredObjectTests
{
    private static Playground RoomWith(string thing) => new(Playground.Hall, (4, 1), thing);

    private static ColourblendObject Thing(Playground room) => room.Game["Thing"].Require<ColourblendObject>();

    /// <summary>
    /// Reads the shader value that drives the picture: 0 is whole, 1 is fully dissolved.
    /// </summary>
    private static float Dissolved(Playground room) =>
        room.Game["Thing"].Require<Renderer>().Values.GetFloat("_DissolveAmount");

    [Fact]
    public void AFloorGivesWayAtOnce()
    {
        // The block is centred at 3.5 and one unit high, so its top is at 4, where the feet rest.
        // They must sink below 3.9 within 0.25 s, a time at which the picture has not begun to
        // dissolve.
        using var room = new Playground(Playground.Hall, (4, 4), "{ use: Block, at: [4, 3.5], colour: Red }");
        room.Game.Run(0.3f);
        Assert.Equal(4, room.Feet.Y, 0.05f);

        room.Game.SetBackground(Red);
        room.Game.Run(0.25f);
        Assert.True(room.Feet.Y < 3.9f);
    }

    [Fact]
    public void WhatWasHiddenWhenSymbolsWereSwitchedOnGetsItsSymbolToo()
    {
        using var room = RoomWith("{ use: Block, name: Thing, at: [8, 1.5], colour: Red }");
        // The block must be hidden before the option is applied. Its symbol is then made but left
        // inactive, and that is the case in which showing all symbols could pass it over.
        room.Game.SetBackground(Red);
        SaveLoadManager.Instance.SetOption(SaveLoadManager.Options.Colourblind, true);
        SaveLoadManager.Instance.ApplyOptions();
        var symbol = Thing(room).colourblindSymbol!.Require<SpriteRenderer>();
        Assert.False(symbol.Object.IsActive);

        ColourWheelTrigger.instance.ShowAllColourblindSymbols();
        room.Game.Run(1.5f);
        Assert.Equal((true, 1), (symbol.Object.IsActive, symbol.Alpha));
        Thing(room).HideColourblindSymbol();
        room.Game.Run(0.2f);
        Assert.Equal(0, symbol.Alpha);
    }

    [Fact]
    public void AHiddenThingDissolvesAfterAPause()
    {
        using var room = RoomWith("{ use: Block, name: Thing, at: [8, 1.5], colour: Red }");
        room.Game.Run(0.1f);
        room.Game.SetBackground(Red);
        // The readings come 0.25, 0.55 and 0.85 s after the change: still whole, about half gone
        // (0.42 to 0.58), then gone.
        room.Game.Run(0.25f);
        Assert.Equal(0, Dissolved(room));

        room.Game.Run(0.3f);
        Assert.Equal(0.5f, Dissolved(room), 0.08f);
        room.Game.Run(0.3f);
        Assert.Equal(1, Dissolved(room));
    }

    [Fact]
    public void WhileTheGameStandsStillShowingGoesOnAndHidingWaits()
    {
        using var room = RoomWith("{ use: Block, name: Thing, at: [8, 1.5], colour: Red }");
        room.Game.SetBackground(Red);
        room.Game.Run(1);

        // With the clock stopped, the block comes back from 1 to 0 within 0.6 s, yet the later
        // hiding makes no progress in 2 s. Showing therefore cannot depend on scaled time, while
        // hiding must.
        Time.Scale = 0;
        room.Game.SetBackground(Aqua);
        room.Game.Run(0.6f);
        Assert.Equal(0, Dissolved(room));

        room.Game.SetBackground(Red);
        room.Game.Run(2);
        Assert.Equal(0, Dissolved(room));
    }

    [Fact]
    public void ABlockThatReturnsAroundThePlayerLetsThemOutAndIsThenSolid()
    {
        // The block spans 5.5 to 6.5, so feet past 5.9 are inside it. When it returns it must not
        // push the player, who may walk out to the right. Walking back then stops at 6.7, which is
        // 0.2 beyond the right edge, because the block is solid again.
        using var room = RoomWith("{ use: Block, name: Thing, at: [6, 2], size: [1, 2], colour: Red }");
        room.Game.SetBackground(Red);
        room.HoldUntil(() => room.Feet.X > 5.9f, Key.D);
        room.Game.Run(0.3f);
        var inside = room.Feet;

        room.Game.SetBackground(Aqua);
        room.Game.Run(0.5f);
        Assert.True(Vector2.Distance(inside, room.Feet) < 0.02f);

        room.HoldUntil(() => room.Feet.X > 7.5f, Key.D);
        room.Hold(1.5f, Key.A);
        Assert.Equal(6.7f, room.Feet.X, 0.05f);
    }

    /// <summary>
    /// Pink is the locked colour here and Red an unlocked one. A block that greys out no longer
    /// matches its own colour, so a background of that colour leaves it visible; in the other two
    /// cases the block keeps its colour and hides.
    /// </summary>
    [Theory]
    [InlineData(Pink, true, LightGrey)]
    [InlineData(Pink, false, Pink)]
    [InlineData(Red, true, Red)]
    public void OnlyALockedColourGreysOutAndThenNeverHides(ZovColorNames colour, bool greys, ZovColorNames shown)
    {
        using var room = RoomWith(
            $"{{ use: Block, name: Thing, at: [8, 1.5], colour: {colour}, ColourblendObject: {{ makeGreyIfColourLocked: {greys} }} }}"
        );
        room.Game.SetBackground(colour);

        Assert.Equal(ZovColour.ZovColourValue(shown), room.Game["Thing"].Require<SpriteRenderer>().Colour);
        Assert.Equal(shown == colour, Thing(room).isHidden);
    }

    [Theory]
    [InlineData(true, Yellow)]
    [InlineData(false, Red)]
    public void ARepaintLastsOnlyOnWhatKeepsItsColour(bool keeps, ZovColorNames expected)
    {
        using var room = RoomWith(
            $"{{ use: Block, name: Thing, at: [8, 1.5], colour: Red, ColourblendObject: {{ dontGoGrey: {keeps} }} }}"
        );
        // The background is already Yellow, so a block that keeps the new colour ends on the
        // hidden layer. The other returns to Red within the 1.5 s and stays on the visible one.
        room.Game.SetBackground(Yellow);
        Thing(room).DissolveToNewColor(Yellow, 0.5f);
        room.Game.Run(1.5f);

        Assert.Equal(expected, Thing(room).colour);
        Assert.Equal(Layers.Named(keeps ? "ColouredObjectsHidden" : "ColouredObjects"), room.Game["Thing"].Layer);
    }

    [Fact]
    public void AFrozenCrateHangsWhileHiddenAndFallsWhenShown()
    {
        using var room = RoomWith(
            "{ use: Crate, name: Thing, at: [8, 1.5], colour: Red, ColourblendObject: { freezeWhenHidden: true } }"
        );
        room.Game.SetBackground(Red);
        // Lifting the crate by 3 from 1.5 puts it at 4.5 with nothing beneath it. It stays there
        // for a second while hidden, then drops back to 1.5 once shown.
        room.Game["Thing"].Transform.Position2D += new Vector2(0, 3);
        room.Game.Run(1);
        Assert.Equal(4.5f, room["Thing"].Y, 0.1f);

        room.Game.SetBackground(Aqua);
        room.Game.Run(1);
        Assert.Equal(1.5f, room["Thing"].Y, 0.1f);
    }

    [Fact]
    public void WhatIgnoresTheWheelOffScreenCatchesUpInView()
    {
        using var room = RoomWith(
            "{ use: Block, name: Thing, at: [60, 1.5], colour: Red, ColourblendObject: { dontUpdateOffscreen: true } }"
        );
        room.Game.SetBackground(Red);
        room.Game.Run(0.1f);
        Assert.False(Thing(room).isHidden);

        // Moving from 60 to 8 brings the block into view. The background is not set again, so the
        // block has to notice the missed change by itself.
        room.Game["Thing"].Transform.Position2D -= new Vector2(52, 0);
        room.Game.Run(0.1f);
        Assert.True(Thing(room).isHidden);
    }
}
