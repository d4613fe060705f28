/*
 * Checks that the camera's pattern effects follow the colour-blind option, and that development
 * aids are present exactly when DebugOnly.InDevelopment is true.
 */
namespace Quorvel.Game.Tests;

public sealed class ColourVisionAidTests
{
    [Fact]
    public void EveryLevelsPatternsComeAndGoWithTheColourBlindOption()
    {
        using var game = TestGame.Room("use: Levels/Base");
        var patterns = game["Main Camera"].Require<ColourblindMode>();
        PatternHighlight[] effects = [.. game["Main Camera"].GetComponents<PatternHighlight>()];
        Assert.Equal(8, effects.Length);

        // Off, on and off again covers both changes without relying on the option's default. The
        // effects are read after ApplyOptions, which carries the stored option over to them.
        foreach (bool on in new[] { false, true, false })
        {
            SaveLoadManager.Instance.SetOption(SaveLoadManager.Options.Colourblind, on);
            SaveLoadManager.Instance.ApplyOptions();
            Assert.Equal(on, patterns.Enabled);
            Assert.All(effects, effect => Assert.Equal(on, effect.Enabled));
        }
    }

    [Fact]
    public void TheColourVisionKeyAndOtherAidsAreLeftOnlyInADevelopmentBuild()
    {
        using var game = TestGame.Room("use: Levels/Base\nobjects: [{ name: Note, DebugOnly: }]");
        // The result is compared with the flag, not with a fixed value, so the test holds in
        // either build. The camera itself must stay in both.
        Assert.Equal(DebugOnly.InDevelopment, game["Main Camera"].GetComponent<SimulateColorBlindness>().IsLive());
        Assert.NotNull(game["Main Camera"].GetComponent<Camera>());
        Assert.Equal(DebugOnly.InDevelopment, Scenes.Find("Note") is not null);
    }
}
