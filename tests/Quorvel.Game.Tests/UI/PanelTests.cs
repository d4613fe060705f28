/*
 * Exercises panels and menus in motion: fades, slides, scrolling lists and the splash screens. The
 * first three tests build a bare scene and read alpha, position or selection after measured
 * amounts of time, with Time.Scale set to 0 where it matters which clock a transition follows. The
 * last one boots the real game, because it depends on the order of its scenes.
 */
namespace Quorvel.Game.Tests;

public sealed class PanelTests
{
    [Fact]
    public void AFadeTurnsBackWithoutAJumpAndNeedsNoDuration()
    {
        using var game = TestGame.Bare("children: [{ name: Panel, CanvasGroup: ~, FadeIn: { duration: 1 } }]");
        var (fade, group) = (game["Panel"].Require<FadeIn>(), game["Panel"].Require<CanvasGroup>());
        // Game time stops, so the fade has to run on real time. It rises for 0.5 s to 0.5 and
        // falls for 0.25 s to 0.25; had the way out begun from full opacity, it would read 0.75.
        Time.Scale = 0;
        fade.BeginTransitionIn();
        game.Run(0.5f);
        fade.BeginTransitionOut();
        game.Run(0.25f);
        Assert.Equal(0.25f, group.Alpha, 0.01f);
        Assert.False(group.Interactable);

        // Lets the fade finish first. A duration of zero must then leave the finished panel at 0,
        // and a new transition must complete within one tick.
        game.Run(1);
        fade.duration = 0;
        game.Tick();
        Assert.Equal(0, group.Alpha);
        fade.BeginTransitionIn();
        game.Tick();
        Assert.Equal((1, true), (group.Alpha, group.Interactable));
    }

    [Fact]
    public void ASlideHoldsWhileGameTimeStandsStill()
    {
        using var game = TestGame.Bare(
            "children: [{ name: Panel, at: [0, -50], RectTransform: ~, CanvasGroup: ~, MovePanel: { duration: 1, destination: [0, 50] } }]"
        );
        var panel = game["Panel"].Require<MovePanel>();
        panel.BeginTransitionIn();
        game.Run(0.5f);
        // Halfway through its one-second slide from -50 to 50 the panel is near 0. A further
        // second without game time must leave it there, unlike the fade above.
        Time.Scale = 0;
        game.Run(1);
        Assert.True(panel.IsVisible);
        Assert.Equal(0, panel.Transform.LocalPosition.Y, 2f);

        panel.Object.SetActive(false);
        // Switching the panel off returns it to its starting place at once, with no tick in
        // between.
        Assert.Equal(-50, panel.Transform.LocalPosition.Y);
    }

    /// <summary>
    /// Eleven buttons of height 50 need 550 in a view 200 high, so the list has to scroll; a single
    /// button covers the list with nothing to scroll.
    /// </summary>
    [Theory]
    [InlineData("ScrollRectEnsureVisible", 11), InlineData("ScrollRectEnsureVisible", 1)]
    [InlineData("EventSensitiveScrollRect", 11), InlineData("EventSensitiveScrollRect", 1)]
    [InlineData("ScrollRectAutoScroll", 11), InlineData("ScrollRectAutoScroll", 1)]
    public void AListKeepsItsSelectionInView(string scroller, int count)
    {
        string items = string.Join(", ", Enumerable.Repeat("{ RectTransform: { size: [0, 50] }, Button: ~ }", count));
        using var game = TestGame.Bare(
            $$"""
            children:
              - Canvas:
                children:
                  - name: View
                    RectTransform: { size: [200, 200] }
                    ScrollRect: { content: Content }
                    {{scroller}}:
                    children:
                      - { name: Content, RectTransform: { size: [200, 0], anchor: [0.5, 1], pivot: [0.5, 1] }, VerticalLayoutGroup: ~, children: [{{items}}] }
            """
        );
        var buttons = game["Content"].GetComponentsInChildren<Button>();
        buttons[0].Select();

        // With eleven buttons, ten presses reach the last and the eleventh must leave the
        // selection there. Five presses up then end on index 5, which is count / 2; a selection
        // that wrapped round would end elsewhere. With one button there is one press down and none
        // up.
        foreach (var key in Enumerable.Repeat(Key.DownArrow, count).Concat(Enumerable.Repeat(Key.UpArrow, count / 2)))
        {
            Input.Post(InputEvent.Key(key, true));
            Input.Post(InputEvent.Key(key, false));
            game.Run(0.1f);
            // Only the centre of the selected button has to lie inside the view, so its edge may
            // be cut off.
            Assert.True(
                game["View"].Require<RectTransform>().Contains(EventSystem.Selected!.RectTransform.ScreenCentre)
            );
        }
        Assert.Same(buttons[count / 2], EventSystem.Selected);
    }

    [Fact]
    public void TheSplashCanBeSkippedAndIsShownOnlyOnce()
    {
        using var game = new TestGame(HeadlessGame.GameContent());
        game.Runtime.Begin();
        game.Run(1);
        Assert.Equal("SplashScreens", Scenes.Active.Name);
        Input.Post(InputEvent.Key(Key.X, true));
        Input.Post(InputEvent.Key(Key.X, false));
        game.Run(1);
        Assert.Equal("Start", Scenes.Active.Name);

        // Loading the splash scene again within the same run must lead to Start in 0.1 s, this
        // time without a key press.
        Scenes.Load("SplashScreens");
        game.Run(0.1f);
        Assert.Equal("Start", Scenes.Active.Name);
    }
}
