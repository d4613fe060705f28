/*
 * Plays through the pause menu and the screens behind it, then checks the open panel, the
 * selection, the saved options and the time scale. Theories over Devices repeat one walk with each
 * input device; other tests use the default keyboard unless they set Using or press a pad control
 * themselves. The helpers of MenuTest assert too, so a test can fail in MoveTo or OpenPanel before
 * it comes to its own checks.
 */
namespace Quorvel.Desktop.Tests;

public sealed class MenuTests : MenuTest
{
    public static TheoryData<Device> Devices => [.. Enum.GetValues<Device>()];

    [Theory, MemberData(nameof(Devices))]
    public void EveryScreenCanBeEnteredAndLeft(Device device)
    {
        Using = device;
        Pause();
        Assert.Equal((true, 0), (MenuPanel.IsPaused, Time.Scale));

        // Lists the screen expected after each step, not the button to press.
        string[] tour =
        [
            "Map",
            "Pause",
            "Credits",
            "Pause",
            "Options",
            "Language",
            "Options",
            "Controls",
            "Options",
            "Pause",
        ];
        foreach (string screen in tour)
        {
            // A screen without a button of its own is reached by going back: "Map" chooses ToMap,
            // while the "Pause" after it finds no ToPause and chooses Back.
            Choose(Scenes.Find("To" + screen) is null ? "Back" : "To" + screen);
            Assert.Equal(screen, OpenPanel);
        }

        // Keep turns the new game down and returns to the pause, where Resume can still be chosen.
        Choose("ToNewGame", "Keep", "Resume");
        Assert.Equal(("InGame", false, false, 1), (OpenPanel, MenuPanel.IsPaused, Player.isPaused, Time.Scale));
    }

    [Theory, MemberData(nameof(Devices))]
    public void OptionsChangeByOneStepAndAreSavedOnLeaving(Device device)
    {
        Using = device;
        Pause();
        Choose("ToOptions", "Colourblind", "Subtitles");
        if (device is Device.Keyboard or Device.Pad)
        {
            // One step each: the resolution goes up to 1600, the third of the four modes, and the
            // music goes down by 0.05 to 0.95.
            MoveTo("Resolution");
            Press(Key.RightArrow, PadControl.DPadRight);
            MoveTo("Music");
            Press(Key.A, PadControl.LeftStickLeft);
        }
        else
        {
            Choose("Larger");
            var track = Item("Music/Track").Require<RectTransform>().ScreenBounds;
            // A point 95 hundredths along the track gives the same volume as one step down from
            // full, so both branches share the asserts.
            Point(Vector2.Lerp(track.Min, track.Max, 0.95f));
            // Pressing the label must not disturb the volume, as 0.95 is still expected below.
            Choose("Music/Label");
        }
        Choose("ToLanguage", "German");
        Assert.Equal("Sprache", LabelOf("Heading"));
        Choose("Back", "Back");

        // Loads the options again, so that the asserts read what was saved on leaving.
        Save.LoadOptions();
        Assert.True(Save.IsOptionSet(SaveLoadManager.Options.Colourblind));
        Assert.False(Save.IsOptionSet(SaveLoadManager.Options.Subtitles));
        Assert.Equal((1600, 0.95f, 1), (Save.ScreenWidth, Save.MusicVolume, Save.SoundVolume));
        Assert.Equal("german", PlayerPrefs.GetString("Language", ""));
    }

    [Theory, InlineData(1024, 768), InlineData(1280, 720), InlineData(2560, 1080)]
    public void EverySheetFitsTheScreenAndKeepsClearOfTheCloseButton(int width, int height)
    {
        (Game.Runtime.Display.Width, Game.Runtime.Display.Height) = (width, height);
        Play();
        Using = Device.Mouse;
        Pause();
        Game.Run(1);
        Bounds close = Item("ExitButton").Require<RectTransform>().ScreenBounds;
        string[] tour = ["ToMap", "Back", "ToOptions", "ToControls", "Back", "ToLanguage", "Back", "Back", "ToCredits"];
        // The empty first entry measures the pause screen itself, before anything is chosen.
        foreach (string item in tour.Prepend(""))
        {
            if (item != "")
                Choose(item);
            string screen = OpenPanel;
            Bounds sheet = Item(screen + "/Sheet").Require<RectTransform>().ScreenBounds;
            Assert.True(sheet.Min.X >= 0 && sheet.Min.Y >= 0 && sheet.Max.X <= width && sheet.Max.Y <= height, screen);
            // With the close button in the top right corner, a sheet overlaps it only by passing
            // both its left and its lower edge. If the button starts at (900, 700), a sheet that
            // ends at (950, 650) is clear.
            Assert.False(
                sheet.Max.X > close.Min.X && sheet.Max.Y > close.Min.Y,
                $"{screen} lies under the close button"
            );
        }
    }

    [Fact]
    public void OpeningTheOptionsShowsTheVolumeCutAndLeavesItAlone()
    {
        Save.MusicVolume = 0.855f;
        Pause();
        Choose("ToOptions");
        // The value lies between two steps on purpose: it is shown cut to 85, not rounded to 86,
        // and opening the screen must not write the shown value back.
        Assert.Equal(("85%", 0.855f), (LabelOf("Music/Value"), Save.MusicVolume));

        MoveTo("Music");
        Press(Key.RightArrow);
        // The step of 0.05 is added to the exact value, not to the 85 on show.
        Assert.Equal(("90%", 0.905f), (LabelOf("Music/Value"), Save.MusicVolume));
    }

    [Theory, InlineData("Chinese", "chinese"), InlineData("Japanese", "japanese")]
    public void ChineseAndJapaneseChosenInTheMenusTakeTheirFonts(string item, string language)
    {
        Pause();
        Choose("ToOptions", "ToLanguage", item);
        Assert.Equal(LocalizedText.Instance.GetLocalisedString("OptionLanguage"), LabelOf("Heading"));
        // Kana and the common Chinese characters lie above this code point and Latin letters below
        // it, so a heading left in English would fail.
        Assert.Contains(LabelOf("Heading"), character => character >= 0x3000);

        // The boot scene's table, which has the fonts to swap in, and no other.
        var texts = Assert.Single(Scenes.FindAll<LocalizedText>());
        Font body = Assets.Load<Font>("Body"),
            heading = Assets.Load<Font>("Heading");
        Assert.Equal((language, language), (texts.Language, Font.Language));
        Assert.Equal([body, body, heading], texts.GetChineseFonts());
    }

    [Fact]
    public void TheLanguageScreenOpensOnTheLanguageInUse()
    {
        // Switched before the menu opens, so the selection can only come from the language in use.
        LocalizedText.Instance.SwitchLanguage("french");
        Pause();
        Choose("ToOptions", "ToLanguage");
        Assert.Equal("French", EventSystem.Selected!.Object.Name);
    }

    /// <summary>
    /// The gaps place the second Escape at different moments after the first, from the very next
    /// tick to the fourteenth.
    /// </summary>
    [Theory, InlineData(1), InlineData(2), InlineData(6), InlineData(14)]
    public void AQuickSecondEscapeLeavesOneWorkingPanel(int ticksBetween)
    {
        for (int press = 0; press < 2; press++)
        {
            // Posted directly, because Press would run the game for 0.3 seconds and so fix the
            // gap.
            Input.Post(InputEvent.Key(Key.Escape, true));
            Input.Post(InputEvent.Key(Key.Escape, false));
            Game.Run(ticksBetween * Time.Step);
        }
        Game.Run(1);
        Assert.Equal(("InGame", 1), (OpenPanel, Time.Scale));
        // One more pause shows that the panel left open still answers.
        Pause();
        Assert.Equal("Pause", OpenPanel);
    }

    [Fact]
    public void WalkingDoesNotWorkTheClosedDoorQuestion()
    {
        // The box has to have been open once, so that the keys meet a closed box and not one that
        // was never used.
        DoorConfirmation.instance!.OpenAt(Player.Transform.Position);
        Game.Run(1);
        Choose("Cancel");
        Game.Run(1);
        foreach (var key in (Key[])[Key.A, Key.D])
        {
            Input.Post(InputEvent.Key(key, true));
            // RunUntil gives false when its time runs out, so this passes only if the hover sound
            // stays away for 0.2 seconds while the key is held.
            Assert.False(Game.RunUntil(() => Audio.IsActive("UI/Menu/HoverOn"), 0.2f));
            Play(InputEvent.Key(key, false));
        }
    }

    [Fact]
    public void TheResolutionFollowsTheWindowWhileTheMenuIsOpen()
    {
        Pause();
        Choose("ToOptions");
        (Game.Runtime.Display.Width, Game.Runtime.Display.Height) = (1100, 700);
        // The size is none of the four listed modes, so the label has to follow the window and not
        // the list.
        Save.AdoptScreen();
        Game.Tick();
        Assert.Equal("1100 x 700", LabelOf("Resolution/Value"));
    }

    [Fact]
    public void AfterTheWindowShrinksUnderItThePointerHighlightsNothingUntilItMoves()
    {
        Using = Device.Mouse;
        Pause();
        Choose("ToOptions", "Smaller");
        // The whole path is kept, since a name alone could also fit an item elsewhere.
        string before = EventSystem.Selected!.Object.Path;

        // The window shrinks away from the pointer, which the system no longer reports.
        (Game.Runtime.Display.Width, Game.Runtime.Display.Height) = (960, 540);
        Game.Run(0.3f);
        // The layout has moved under a pointer that did not, and that must not change the
        // selection.
        Assert.Equal(before, EventSystem.Selected!.Object.Path);

        Play(InputEvent.MouseMove(CentreOf("Back")));
        Assert.Equal("Back", EventSystem.Selected!.Object.Name);
    }

    [Fact]
    public void APanelThatWasResumedFromStillWorksAndRemembersItsItem()
    {
        // The second visit shows that a panel left by Escape can be opened and used again.
        for (int visit = 0; visit < 2; visit++)
        {
            Pause();
            Choose("ToOptions");
            Press(Key.Escape);
            Assert.Equal(("InGame", false), (OpenPanel, MenuPanel.IsPaused));
        }
        Pause();
        Choose("ToCredits");
        Press(PadControl.Action2);
        // Going back has to select the item that led to the closed screen.
        Assert.Equal("ToCredits", EventSystem.Selected!.Object.Name);
    }

    [Fact]
    public void KeysTakeOverWhereTheMouseLeftOff()
    {
        Pause();
        Play(InputEvent.MouseMove(CentreOf("Restart")));
        // The corner lies off the items, and leaving an item with the mouse clears the selection.
        Play(InputEvent.MouseMove(Vector2.One));
        Assert.Null(EventSystem.Selected);

        // With nothing selected, the keys have to find a starting item by themselves.
        Press(Key.DownArrow);
        Press(Key.DownArrow);
        Assert.Equal("ToOptions", EventSystem.Selected!.Object.Name);
    }

    [Fact]
    public void RestartAndNewGameDoNotHangOnThePause()
    {
        // Kept for comparison: a restart builds a new player, so finding the same object would
        // mean that the scene never reloaded.
        var first = Player;
        Pause();
        Choose("Restart");
        Game.Run(2);
        Assert.NotSame(first, Player);

        Pause();
        Choose("ToNewGame");
        Press(Key.Escape);
        // Escape closes the box without erasing anything, so Aqua is still unlocked.
        Assert.Equal(("Pause", true), (OpenPanel, Save.IsColourUnlocked(ZovColorNames.Aqua)));
        Choose("ToNewGame", "Erase");
        Assert.True(Game.RunUntil(() => Scenes.Active.Name == Save.defaultLevel));
        // After Erase the same colour is locked, and a time scale of 1 shows that the pause was
        // not carried into the new game.
        Assert.Equal(("InGame", 1, false), (OpenPanel, Time.Scale, Save.IsColourUnlocked(ZovColorNames.Aqua)));
    }

    /// <summary>
    /// The null case leaves the box by Escape instead of choosing an answer.
    /// </summary>
    [Theory, InlineData("Keep"), InlineData(null)]
    public void ThePauseComesBackOnNewGameOnceTheBoxIsAnswered(string? answer)
    {
        Pause();
        Choose("ToNewGame");
        if (answer is null)
            Press(Key.Escape);
        else
            Choose(answer);
        Assert.Equal(("Pause", "ToNewGame"), (OpenPanel, EventSystem.Selected?.Object.Name));
    }

    [Fact]
    public void QuitDoesNotHangOnThePause()
    {
        Pause();
        Choose("Quit");
        Assert.True(Game.RunUntil(() => Game.Runtime.QuitRequested));
    }

    [Fact]
    public void TheMapShowsWhatHasBeenFound()
    {
        Save.UnlockRegion(Regions.Village);
        Save.UnlockRegion(Regions.Caves);
        Save.UnlockCollectable(Collectables.Beaker2);
        Save.UnlockCollectable(Collectables.Beaker3);
        Pause();
        Choose("ToMap");

        Assert.Equal("Caves", EventSystem.Selected!.Object.Name);
        // Two beakers were unlocked but Caves counts one of its four, so the other must not be
        // added here.
        Assert.Equal(("1", "4"), (LabelOf("Caves/Count/Found"), LabelOf("Caves/Count/Total")));
        Assert.False(Item("Water").Require<Selectable>().Interactable);
        // Joined in the order found, the regions' lists must run from 0 to 27, which rules out a
        // missing, doubled or misplaced beaker.
        Assert.Equal(
            Enumerable.Range(0, 28),
            Scenes.FindAll<MapRegion>().SelectMany(region => region.collectables).Select(beaker => (int)beaker)
        );
    }

    [Theory, InlineData(false), InlineData(true)]
    public void TheEndCreditsLeadToTheTitleAndTheGameGoesOnFromThere(bool skip)
    {
        MenuPanel.GoToEndCredits();
        Game.Run(3);
        Assert.Equal(("CreditsScene", null), (Scenes.Active.Name, Scenes.Find("/Scene")));
        if (skip)
            Choose("Skip");

        // Skipping has to reach the title within 3 seconds, while the full credits get 60.
        Assert.True(Game.RunUntil(() => Scenes.Active.Name == "Start", skip ? 3 : 60));
        Game.Run(1);
        Press(PadControl.Action1);
        Assert.True(Game.RunUntil(() => Scenes.Active.Name == "OldLadyHouse"));
        Assert.Equal("InGame", OpenPanel);
    }

    [Theory, MemberData(nameof(Devices))]
    public void TheDoorQuestionHoldsThePlayerAndIsDeafWhileClosed(Device device)
    {
        Using = device;
        var box = DoorConfirmation.instance!;
        // A door far outside the view: the box must still show on the screen, which the range
        // check on Cancel tests.
        box.OpenAt(CameraMain.Camera.Transform.Position with { X = 1000, Z = 0 });
        Game.Run(1);
        Assert.True(Player.isPaused);
        Assert.InRange(CentreOf("Cancel").X, 0, Screen.Width);

        Choose("Cancel");
        // Called directly on the closed box, this must leave the door trigger unset.
        box.Confirm();
        Assert.Equal((false, false, false), (box.isOpen, Player.isPaused, Player.enterDoorTrigger));
    }

    [Fact]
    public void TheLevelListScrollsToALevelAndGoesThere()
    {
        var list = Assets
            .Load<Template>("Interface/Screens/LevelList")
            .Instantiate(parent: Item("MenuCanvas").Transform)
            .Require<MenuPanel>();
        // The list is created here and not by the scene, so its way back is set by hand.
        list.backDestination = MenuPanel.GetIngamePanel();
        Pause();
        MenuPanel.GetTargetPanel()!.SwitchToPanel(list);
        Game.Run(0.5f);

        Choose("Levels");
        var view = Item(Dropdown.ListName).Require<RectTransform>();
        Press(Key.UpArrow);
        // The item reached must lie within the visible part of the list, so the view has to scroll
        // along with the selection.
        Assert.True(view.Contains(EventSystem.Selected!.RectTransform.ScreenCentre));
        Press(Key.Return);
        string level = LabelOf("Levels");
        Choose("Go");

        // The test begins in Porch, so arriving there would prove nothing.
        Assert.NotEqual("Porch", level);
        Assert.True(Game.RunUntil(() => Scenes.Active.Name == level));
    }
}
