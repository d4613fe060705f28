/*
 * Checks how templates turn parameters, expressions and overrides into objects, and how mistakes
 * in content are reported. Both tests build an engine from a scene and the shared Templates, in
 * which Mast is built on Post. Loop, Quine and Inline refer to themselves and fail only when a
 * scene uses them, so the valid scene can load beside them.
 */
namespace Quorvel.Engine.Tests;

public sealed class TemplateTests
{
    /// <summary>
    /// Post's defaults give no rungs, and no Flag without a friend. The repeat counts i from 0, so
    /// two rungs are Rung1 at height 0 and Rung2 at 0.5.
    /// </summary>
    private static readonly (string, string)[] Templates =
    [
        (
            "templates/Post.yaml",
            """
            params: { size: [1, 2], rungs: 0, friend: ~ }
            Probe: { size: $size, secret: = size.y / 2 + 1, other: $friend, places: [Cap] }
            children:
              - { name: Cap, at: [0, $size.y] }
              - { repeat: $rungs, name: "Rung${i + 1}", at: [0, = i * 0.5] }
              - { if: $friend, name: Flag }
            """
        ),
        ("templates/Mast.yaml", "{ use: Post, rungs: 2, Probe: { layers: [Scenery] } }"),
        ("templates/Loop.yaml", "children: [{ use: Loop }, { use: Loop }]"),
        ("templates/Quine.yaml", "Probe: { template: Quine }"),
        ("templates/Inline.yaml", "Probe: { template: { use: Inline } }"),
    ];

    [Fact]
    public void ParametersOverridesAndReferencesReachTheRightObjects()
    {
        using var engine = new TestEngine(
            """
            children:
              - { use: Post, name: Plain }
              - use: Mast
                name: Tall
                size: [1, 6]
                friend: Plain
                with: { Rung2: { active: false } }
                Probe: { onPoke: [{ on: Plain, call: Probe.Note, with: poked }, { on: Flag, call: SetActive, with: false }] }
            """,
            Templates
        );
        var tall = engine["Tall"].Require<Probe>();

        // Mast does not mention size, yet the scene's value reaches Post through it, and secret
        // becomes 6 / 2 + 1 = 4. The layers come from Mast's own Probe block, which the scene's
        // Probe block adds to and does not replace.
        Assert.Equal((new Vector2(1, 6), 4f, LayerMask.Of("Scenery")), (tall.size, tall.Secret, tall.layers));
        // Both posts have a Cap, and the name must lead to the one inside the same template
        // instance.
        Assert.Equal("/Tall/Cap", Assert.Single(tall.places).Object.Path);
        Assert.Same(engine["Plain"], tall.other!.Object);
        Assert.Null(engine["Plain"].FindChild("Flag"));

        tall.onPoke.Invoke();
        Assert.Equal("Plain.poked", Probe.Calls[^1]);
        // Rung2 was switched off by the scene's with block and Flag by the second onPoke call, so
        // Tree leaves both out.
        Assert.Equal(["Tall", "Cap", "Rung1"], tall.Object.Tree().Select(member => member.Name));
    }

    [Theory]
    [InlineData("{ Prob: }", "Main.yaml:2: unknown component 'Prob'")]
    [InlineData("{ Probe: { sise: 1 } }", "Main.yaml:2: Probe has no field 'sise'")]
    [InlineData("{ Probe: { size: [1, x] } }", "Main.yaml:2: expected a number")]
    [InlineData("{ Probe: { other: Ghost } }", "Main.yaml:2: there is no object 'Ghost'")]
    [InlineData("{ Probe: { onPoke: { call: Probe.Pong } } }", "Main.yaml:2: Probe has no Pong")]
    [InlineData("{ use: Mast, rung: 3 }", "Main.yaml:2: unknown key 'rung'")]
    [InlineData("{ use: Pole }", "Main.yaml:2: unknown template 'Pole'")]
    [InlineData("{ use: Post, with: { Hat: {} } }", "Main.yaml:2: 'Post' has no 'Hat'")]
    [InlineData("{ at: [1, 2], at: [3, 4] }", "Main.yaml:2: 'at' is given twice")]
    [InlineData("{ at: [= 1 / 0, 2] }", "Main.yaml:2: cannot work out")]
    [InlineData("{ at: [1, 2 }", "Main.yaml:2: malformed YAML")]
    [InlineData("{ use: Loop }", "Loop.yaml:1: the template 'Loop' uses itself")]
    [InlineData("{ use: Quine }", "Quine.yaml:1: the Template 'Quine' refers to itself")]
    [InlineData("{ use: Inline }", "Inline.yaml:1: the Template described here refers to itself")]
    public void BadContentIsRefusedWithItsFileAndLine(string item, string message)
    {
        var problem = Assert.Throws<ContentException>(() => new TestEngine($"children:\n  - {item}", Templates));
        Assert.Contains(message, problem.Message);
    }
}
