/*
 * Runs the shader check over the game's content plus one broken shader and expects a single
 * problem, so a fault in any other shader fails the test too.
 */
namespace Quorvel.Desktop.Tests;

public sealed class ShaderCheckTests
{
    [Fact]
    public void EveryShaderIsCompiledAndAFaultNamesItsFileAndLine()
    {
        const string Broken = """
            // Forgets a semicolon on its fourth line.
            pervertex float _Amount = 1.0;

            vec4 shade() { vec4 colour = tinted() * _Amount
                return colour; }
            """;
        using var game = new HeadlessGame(HeadlessGame.GameContent().Add("shaders/Broken.glsl", Broken));

        var problems = ShaderCheck.Run(game.Runtime.Content);

        Assert.SkipWhen(problems is null, "There is no OpenGL 3.3 here");
        Assert.StartsWith("shaders/Broken.glsl:", Assert.Single(problems));
        Assert.Matches("^shaders/Broken.glsl:[45]: ", problems[0]);
    }
}
