/*
 * Covers the small components that keep interface text, fonts, scale and icons up to date. Each
 * test builds just the objects it needs with TestGame.Bare, then changes the language, the time
 * scale or the active state and reads the result from the component. Bare leaves the scene woken
 * but not started, so a test whose labels must have started runs a tick first.
 */
namespace Quorvel.Game.Tests;

public sealed class LabelTests
{
    [Fact]
    public void SomeLabelsFollowTheLanguageAtOnceAndTheRestWhenNextShown()
    {
        using var game = TestGame.Bare(
            """
            children:
              - name: Labels
                children:
                  - { name: Plain, RectTransform: ~, Text: ~, TextIDReplacer: { textID: MenuYes } }
                  - { name: Animated, RectTransform: ~, Text: ~, GlyphraTextIDReplacer: { textID: MenuYes } }
                  - { name: Sign, TextMesh: ~, TextMeshIDReplacer: { textID: MenuYes } }
                  - { name: Action, TextMesh: ~, SetTextMeshToBinding: ~ }
            """
        );
        string Shown() =>
            string.Join(' ', game["Labels"].GetComponentsInChildren<ITextView>().Select(label => label.Content));
        game.Tick();
        LocalizedText.Instance.SwitchLanguage("german");
        // The words come in the order of the children. Only Plain changes while it stays on
        // screen; Animated and Sign keep the old language until they are switched off and on
        // again. Action has no text ID, so its word stays.
        Assert.Equal("Ja Yes Yes Action", Shown());

        game["Labels"].SetActive(false);
        game["Labels"].SetActive(true);
        Assert.Equal("Ja Ja Ja Action", Shown());
    }

    [Fact]
    public void WithNoReplacementFontsALabelKeepsItsOwn()
    {
        using var game = TestGame.Bare(
            "children: [{ name: Label, active: false, RectTransform: ~, Text: ~, TextIDReplacer: { textID: MenuYes } }]"
        );
        var text = game["Label"].Require<Text>();
        // The font is noted before the switch. The label is inactive during it and takes up the
        // Japanese text when activated, yet must still hold this same font.
        var font = text.Font;
        LocalizedText.Instance.SwitchLanguage("japanese");
        text.Object.SetActive(true);
        Assert.Equal((font, "はい"), (text.Font, text.Content));
    }

    [Fact]
    public void AnImageGrowsOnGameTimeAndATextShrinksAwayOnRealTime()
    {
        using var game = TestGame.Bare(
            "children: [{ name: Image, ScaleImageUI: ~ }, { name: Text, TextThrob: ~, TextWobble: ~ }]"
        );
        game.Run(1);
        // From here only real time passes. The image must stay near the scale of 2 it reached in
        // one second of game time, while the text shrinks to exactly zero although it also has a
        // TextWobble.
        Time.Scale = 0;
        game["Text"].Require<TextThrob>().ScaleOut(0.5f);
        game.Run(1);
        Assert.Equal(2, game["Image"].Transform.LocalScale.X, 0.05f);
        Assert.Equal(Vector3.Zero, game["Text"].Transform.LocalScale);
    }

    [Fact]
    public void AnIconIsFoundByItsControlsName()
    {
        using var game = TestGame.Bare(
            "children: [{ InputIcons: { inputIcons: [{ inputName: Jump, icon: Interface/Swash }] } }]"
        );
        Assert.Same(Assets.Load<Sprite>("Interface/Swash"), InputIcons.Instance.GetIcon("Jump"));
        Assert.Null(InputIcons.Instance.GetIcon("Action"));
    }
}
