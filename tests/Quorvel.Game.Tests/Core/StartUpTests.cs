namespace Quorvel.Game.Tests;

/// <summary>The menus and the door question come after the first picture: nothing that needs them may come before.</summary>
public sealed class StartUpTests
{
    private const int PadId = 1;

    // Stands where the splash would, so that the boot scene goes straight on to it, before the menus are read.
    private const string Room = """
        use: Levels/Base
        spawn: [2, 1]
        terrain: |
          ..........
          ..........
          ##########
        """;

    /// <summary>The touch pause button shows only for a player in a level, which has built the menus.</summary>
    [Theory, InlineData("keyboard"), InlineData("pad")]
    public void APauseAsSoonAsAPlayerArrivesFindsTheMenus(string device)
    {
        using var game = new TestGame(HeadlessGame.GameContent().Add("scenes/SplashScreens.yaml", Room));
        game.Runtime.Begin();
        Input.Post(InputEvent.PadAttached(PadId, "Pad"));
        game.Tick();
        Assert.Null(Scenes.Find("MenuCanvas"));

        if (device == "pad")
        {
            Input.Post(InputEvent.Pad(PadId, PadControl.Command, 1));
            Input.Post(InputEvent.Pad(PadId, PadControl.Command, 0));
        }
        else
        {
            Input.Post(InputEvent.Key(Key.Escape, true));
            Input.Post(InputEvent.Key(Key.Escape, false));
        }
        game.Run(0.3f);

        Assert.True(MenuPanel.IsPaused);
        Assert.True(Scenes.Find("Pause")!.IsActive);
    }

    /// <summary>The world's canvas is made after the first picture, unless something wants it sooner.</summary>
    [Fact]
    public void ASpeechBubbleBeforeTheFirstPictureHasItsCanvas()
    {
        using var game = new TestGame(HeadlessGame.GameContent());
        game.Runtime.Begin();
        Assert.Null(Scenes.Find("FixedCanvases"));

        var bubble = GameManager.instance.makeSpeechBubble("Hello", Vector3.Zero);

        Assert.Equal(CanvasMode.WorldSpace, bubble.Transform.Parent!.Object.Require<Canvas>().Mode);
        game.Run(0.1f);
        Assert.NotNull(Scenes.Find("FixedCanvases"));
    }

    [Theory, InlineData("chinese"), InlineData("japanese")]
    public void ALanguageSavedLastTimeHasItsFontsFromTheSplashToTheMenus(string language)
    {
        string folder = Directory.CreateTempSubdirectory("quorvel-").FullName;
        try
        {
            using (new TestGame(HeadlessGame.GameContent(), folder))
            {
                PlayerPrefs.SetString(LocalizedText.LanguageKey, language);
                PlayerPrefs.Save();
            }

            using var game = new TestGame(HeadlessGame.GameContent(), folder);
            game.Runtime.Display.Language = LocalizedText.Picked(DeviceLanguage.English);
            game.Runtime.Begin();
            game.Run(0.1f);
            Assert.Equal("SplashScreens", Scenes.Active.Name);
            AssertTheTableIsTheOneWithFonts(language);
            string tagline = LabelWith("SplashTagline").Content;
            Assert.Equal(LocalizedText.Instance.GetLocalisedString("SplashTagline"), tagline);
            Assert.Contains(tagline, character => character >= 0x3000);

            Assert.True(game.RunUntil(() => Scenes.Active.Name == "Start", 8));
            game.Tick();
            Assert.NotNull(Scenes.Find("MenuCanvas"));
            var pause = game["Pause"];
            pause.SetActive(true);
            AssertTheTableIsTheOneWithFonts(language);
            Assert.Equal(
                LocalizedText.Instance.GetLocalisedString("MenuPaused"),
                pause.Tree().First(item => item.Name == "Heading").Require<Text>().Content
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The boot scene's table, not a bare one made on demand, which has no fonts to swap in.</summary>
    private static void AssertTheTableIsTheOneWithFonts(string language)
    {
        var texts = Assert.Single(Scenes.FindAll<LocalizedText>());
        Font body = Assets.Load<Font>("Body"),
            heading = Assets.Load<Font>("Heading");
        Assert.Equal(("Texts", language, language), (texts.Object.Name, texts.Language, Font.Language));
        Assert.Equal([body, body, heading], texts.GetChineseFonts());
    }

    private static Text LabelWith(string id) =>
        Scenes.FindAll<TextIDReplacer>().Single(label => label.textID == id).Require<Text>();
}
