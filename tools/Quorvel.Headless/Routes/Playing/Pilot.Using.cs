/*
 * Carries out the steps that use something in the room: doors, levers, conversations and interface
 * items. Most follow one pattern: wait for control, walk within reach, press a key, then wait
 * until the game shows the effect. A step that cannot go on throws a RouteException that says why.
 * ReadOn serves the waits of the whole pilot, tapping conversations along while something else is
 * awaited.
 */
namespace Quorvel.Tools;

internal sealed partial class Pilot
{
    private const int TicksBetweenLines = 10;
    private const float ShortPatience = 5;

    public void EnterDoor(int? id)
    {
        AwaitControl();
        // A number picks that door anywhere in the room; without one, the player must already be
        // at a door.
        Door door =
            id is { } number ? Room.Door(number)
            : Room.Player.door.IsLive() ? Room.Player.door
            : throw new RouteException("the player is not at a door");
        if (Room.Player.door != door)
            WalkTo(door.Transform);
        // Steers nowhere until the player is on the ground and the joystick has come back to zero.
        Travel(() => Room.IsLanded && Joystick.inputJoystick.X == 0, () => 0);
        if (WhyShut(door) is { } reason)
            throw new RouteException($"door {door.doorID} {reason}");

        Hands.Press(Actions.Jump);
        Tick();
        // Some doors ask first. The dialog gets a moment before Return answers it.
        if (DoorConfirmation.instance.IsLive() && DoorConfirmation.instance.isOpen)
        {
            Wait(ExpectGrace);
            PressInTurn([Key.Return]);
        }
        if (!Room.IsChangingScene)
            throw new RouteException($"door {door.doorID} did not let the player in");

        // AwaitControl noted sceneOfStep at the start, so this waits for a different scene and for
        // the end of its transition.
        Await(() => Scenes.Active != sceneOfStep && !Room.IsChangingScene, LongestLoad, "the next scene never came");
    }

    /// <summary>Pulls the lever at hand, or walks to the nearest one first.</summary>
    public void UseLever()
    {
        AwaitControl();
        if (!Room.Player.lever.IsLive())
            WalkTo((Room.Nearest(Scenes.FindAll<Lever>()) ?? throw new RouteException("there is no lever")).Transform);
        if (Room.Player.lever is not { } lever)
            throw new RouteException("the lever is out of reach");

        // A lever that is still swinging takes no notice.
        bool wasOn = lever.isOn;
        // This condition also acts: each check presses the key again until isOn differs from its
        // value at the start.
        bool HasTurned()
        {
            if (lever.isOn == wasOn)
                Hands.Press(Actions.Action);
            return lever.isOn != wasOn;
        }
        Await(HasTurned, ShortPatience, "the lever did not move");
    }

    public void Talk()
    {
        if (!Room.IsTalking)
        {
            AwaitControl();
            Travel(() => Room.IsLanded && Joystick.inputJoystick.X == 0, () => 0);
            Hands.Press(Actions.Jump);
            Tick();
        }
        if (!Room.IsTalking)
            throw new RouteException("there is nobody here to talk to");

        Await(() => !Room.IsTalking, LongestHold, "the conversation never ended");
    }

    /// <summary>Moves the mouse to an interface item, once it can be used, and clicks.</summary>
    public void Click(string name)
    {
        RectTransform? item = null;
        Vector2? lastPlace = null;
        // The item must be at the same spot in two checks running, so one still sliding in is not
        // clicked. The first check only records the place, and losing the item resets it to null.
        bool IsSteady()
        {
            item = Room.Matching(name).FirstOrDefault(CanBeClicked)?.GetComponent<RectTransform>();
            (Vector2? before, lastPlace) = (lastPlace, item.IsLive() ? item.ScreenCentre : null);
            return item.IsLive() && before == lastPlace;
        }
        Require(new Condition(IsSteady), ShortPatience, $"there is no {name} to click", talks: false);

        Input.Post(InputEvent.MouseMove(item!.ScreenCentre));
        // Move, button down and button up are each followed by a tick of their own, so the game
        // meets them one after another.
        foreach (bool down in new[] { true, false })
        {
            Tick();
            Input.Post(InputEvent.MouseButton(MouseControl.LeftButton, down));
        }
        Tick();
    }

    private static bool CanBeClicked(SceneObject item) =>
        item.GetComponent<Selectable>() is { IsUsable: true }
        && item.GetComponentInParents<CanvasGroup>() is not { BlocksRaycasts: false };

    /// <summary>
    /// Gives the first reason that keeps the player out, or null if the door can be entered. The
    /// shortcut search asks this too, to tell whether the exit has been reached.
    /// </summary>
    public static string? WhyShut(Door door)
    {
        if (Room.Player.door != door)
            return "is out of reach";
        if (door.locked)
            return "is locked";
        if (door.SceneName == "")
            return "has no link in the level graph";
        if (!door.isInfrontOfBuilding && door.GetComponent<ColourblendObject>() is { isHidden: true })
            return "has vanished: it has the background's colour";
        return Room.Player.Floor?.GetComponent<Pushable>() is null ? null : "cannot be entered from the top of a crate";
    }

    /// <summary>Taps through a conversation, if one is running.</summary>
    private void ReadOn()
    {
        // At 60 ticks per second this taps six times a second, on ticks 10, 20, 30 and so on.
        if (ticks % TicksBetweenLines == 0 && Room.IsTalking)
            Hands.Press(Actions.Jump);
    }
}
