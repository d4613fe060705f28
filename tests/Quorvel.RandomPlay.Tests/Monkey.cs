/*
 * Drives a headless game with random input, then shows that a person could still take control.
 * Play mixes key toggles, deaths, pauses and jumps and then releases the keys; RegainsControl taps
 * its way out of whatever state is left. Both advance the game through Run, which checks after
 * each tick for logged errors and a player without a finite position, and names the seed when it
 * fails.
 */
namespace Quorvel.RandomPlay.Tests;

/// <summary>Plays without sense: holds keys at random, and pauses, restarts and dies at any moment.</summary>
internal sealed class Monkey(HeadlessGame game, int seed)
{
    /// <summary>
    /// D and Space are listed twice, which doubles their chance to 2 in 12.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.A,
        Key.D,
        Key.D,
        Key.W,
        Key.S,
        Key.Space,
        Key.Space,
        Key.LeftShift,
        Key.UpArrow,
        Key.DownArrow,
        Key.LeftArrow,
        Key.RightArrow,
    ];

    private readonly Random random = new(seed);
    private readonly HashSet<Key> held = [];

    public static string State =>
        $"{Player?.playerState}, enabled {Player?.isEnabled}, paused {Player?.isPaused}/{MenuPanel.IsPaused}, menus {MenuPanel.inputAllowed}, "
        + $"talking {ZibWasHere.zib.enConversacion}, cutscene {GameManager.instance.isInCutscene}, time scale {Time.Scale}";

    private static PlayerNew? Player => GameManager.LivePlayer;

    public void Play(float seconds)
    {
        for (float end = Time.RealNow + seconds; Time.RealNow < end; )
        {
            Act();
            Run(random.Next(1, 25));
        }
        // Toggle removes from held, so the loop walks a copy.
        foreach (var key in held.ToArray())
            Toggle(key);
    }

    /// <summary>Taps through talks, menus and the title as a person would, until the player both moves and pauses.</summary>
    public bool RegainsControl()
    {
        const float LongestHold = 240;
        for (float end = Time.RealNow + LongestHold; Time.RealNow < end; Run(20))
        {
            if (MenuPanel.IsPaused)
                Tap(Key.Escape);
            else if (Player is not { isEnabled: true, isPaused: false } || ZibWasHere.zib.enConversacion)
                Tap(DoorConfirmation.instance is { isOpen: true } || Player is null ? Key.Return : Key.Space);
            else if (Player.playerState != PlayerNew.PlayerState.isDead && Time.Scale == 1 && Pauses())
                return true;
        }
        return false;
    }

    private void Act()
    {
        // Of 100 rolls, 2 kill, 3 press Escape and 10 jump ahead. A roll of 15 to 44 leaves the
        // menu if paused and otherwise goes on to the default, so an unpaused game toggles a key
        // on 85 rolls, while a paused one does nothing from 45 up.
        switch (random.Next(100))
        {
            case < 2:
                Player?.Kill();
                break;
            case < 5:
                Tap(Key.Escape);
                break;
            case < 15:
                JumpAhead();
                break;
            case < 45 when MenuPanel.IsPaused:
                LeaveMenu();
                break;
            default:
                if (!MenuPanel.IsPaused)
                    Toggle(Keys[random.Next(Keys.Length)]);
                break;
        }
    }

    /// <summary>Random keys would never get as far as a fragment, a talk or the far door.</summary>
    private void JumpAhead()
    {
        var places = Scenes
            .FindAll<Component>()
            .FindAll(found =>
                found
                    is Door
                        or ColourSlice { isPickup: true }
                        or DialogueTrigger
                        or Speech
                        or Letter
                        or CutsceneTrigger
            );
        // Only an idle player in control is moved, so a jump does not cut into a death, a talk or
        // a pause.
        if (
            places.Count > 0
            && Player is { isEnabled: true, isPaused: false, playerState: PlayerNew.PlayerState.isIdle } player
        )
            player.Transform.Position2D = places[random.Next(places.Count)].Transform.Position2D + new Vector2(0, 0.3f);
    }

    private void LeaveMenu()
    {
        // Restart is tried half of the time, and without such a button the menu is closed with
        // Escape.
        if (random.Next(2) == 0 && Scenes.Find("Restart")?.GetComponent<Button>() is { } restart)
        {
            restart.Select();
            Tap(Key.Return);
        }
        else
        {
            Tap(Key.Escape);
        }
    }

    private bool Pauses()
    {
        Tap(Key.Escape);
        return MenuPanel.IsPaused;
    }

    /// <summary>
    /// For a held key Remove returns true, so down is false and Add is skipped; otherwise Add
    /// records the key and down is true.
    /// </summary>
    private void Toggle(Key key) => Input.Post(InputEvent.Key(key, down: !held.Remove(key) && held.Add(key)));

    private void Tap(Key key)
    {
        // A tap ends with the key up, so it must leave held, or the next Toggle would release it
        // instead of pressing it.
        held.Remove(key);
        Input.Post(InputEvent.Key(key, down: true));
        Run(1);
        Input.Post(InputEvent.Key(key, down: false));
        Run(1);
    }

    private void Run(int ticks)
    {
        for (; ticks > 0; ticks--)
        {
            game.Tick();
            Assert.True(game.Errors.Count == 0, $"seed {seed}: {game.Errors.FirstOrDefault()}");
            Assert.True(
                float.IsFinite(Player?.Transform.Position.LengthSquared() ?? 0),
                $"seed {seed}: the player is nowhere"
            );
        }
    }
}
