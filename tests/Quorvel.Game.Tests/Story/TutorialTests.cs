/*
 * Follows tutorial cards and control prompts through the real game, driven by posted input. Cards
 * are judged by the opacity of their sprite after enough time for a fade: they must appear when
 * their condition is met and vanish once the player has made the move. The prompt is judged by the
 * picture it holds, first after input from a gamepad and then after a key press and a new binding.
 */
namespace Quorvel.Game.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void ACardWaitsForItsFlagAndGoesForGoodOnceTheMoveIsLearnt()
    {
        using var room = new StoryRoom(
            "{ use: Crate, at: [5, 1.5] }, { use: Tutorials/Pull, at: [4, 1], crate: Crate, mark: 0, after: FreedMiner }"
        );
        float OpacityAfterAWhile()
        {
            room.Game.Run(1.5f);
            return room.Game["Card"].Require<SpriteRenderer>().Material.Colour.A;
        }

        // The player already stands at the card, so only the missing FreedMiner flag keeps it
        // hidden.
        Assert.Equal(0, OpacityAfterAWhile());
        SaveLoadManager.Instance.TriggerEvent(EventTrigger.FreedMiner);
        Assert.Equal(1, OpacityAfterAWhile());

        // Pushing the crate a little proves that the player is touching it. Shift is then pressed
        // and left down while walking back, which turns the walk into a pull.
        room.WalkUntil(Key.D, () => room.Game["Crate"].Transform.Position.X > 5.1f);
        Input.Post(InputEvent.Key(Key.LeftShift, down: true));
        room.Game.Run(0.2f);
        room.WalkUntil(Key.A, () => SaveLoadManager.Instance.IsTutorialComplete(TutorialType.Pull));
        Assert.Equal(0, OpacityAfterAWhile());
    }

    [Fact]
    public void WakingInBedShowsHowToGetUp()
    {
        using var game = new TestGame(HeadlessGame.GameContent());
        game.StartAt("OldLadyHouse");
        var card = game["Up tutorial"].FindChild("Card")!.Require<SpriteRenderer>();
        // The player starts out without control, and the card is only expected once control has
        // been given.
        Assert.True(game.RunUntil(() => game.Player.isEnabled, 15));
        game.Run(1.5f);
        Assert.Equal(1, card.Material.Colour.A);

        Input.Post(InputEvent.Key(Key.D, down: true));
        game.Run(1.5f);
        Input.Post(InputEvent.Key(Key.D, down: false));
        game.Run(1.5f);
        Assert.Equal(0, card.Material.Colour.A);
    }

    [Fact]
    public void EvenAHiddenPromptFollowsTheBindingAndTheDevice()
    {
        using var room = new StoryRoom("{ use: Lever, at: [20, 1] }");
        // Inactive objects are searched too, because the picture must be found even while the
        // prompt is hidden. The lever at x = 20 is far from the player at x = 4.
        SceneObject Picture() =>
            room.Game["Lever"].GetComponentInChildren<ControlPicture>(includeInactive: true)!.Object;

        // Attaching a pad and pressing one of its controls makes it the device in use, so the
        // prompt must show a pad button.
        Input.Post(InputEvent.PadAttached(1, "PlayStation pad"));
        Input.Post(InputEvent.Pad(1, PadControl.DPadUp, 1));
        room.Game.Run(0.1f);
        Input.Post(InputEvent.Pad(1, PadControl.DPadUp, 0));
        room.Game["Lever"].Require<TutorialIconAppear>().ShowTutorial();
        Assert.Same(
            Assets.Load<Sprite>("Tutorials/Controls/ButtonSquare"),
            Picture().GetComponentInChildren<SpriteRenderer>()!.Sprite
        );

        // A key press hands the prompt back to the keyboard. Action is then bound to E alone, and
        // one tick must be enough for the picture to follow.
        room.Press(Key.S);
        ZovActions.Instance.Action.ClearBindings();
        ZovActions.Instance.Action.AddBinding(Key.E);
        room.Game.Tick();
        Assert.Equal("E", Picture().GetComponentInChildren<TextMesh>()!.Content);
    }
}
