/*
 * Tests the check that compares the components nobody uses with the list of those kept in reserve
 * on the kit page. A component counts as used when content places it or code adds it. The check
 * reports unused ones that are not listed with a reason, and listed ones that are in use or do not
 * exist.
 */
namespace Quorvel.Game.Tests;

public sealed class KitListingTests
{
    private const string Page = """
        # The kit

        ## Kept in reserve

        | `InputTest` | logs the pause key on a new pad |
        | `TextWobble` | a text that shakes |
        | `Lantern` | no such component |
        | `DebugScript` |   |

        ## Elsewhere

        | `GreasePencil` | outside the table |
        """;

    [Fact]
    public void AnIdleComponentIsNamedUnlessTheKitPageKeepsItWithAReason()
    {
        // This template puts `TextWobble` to use, which makes its row on the page out of date.
        var files = HeadlessGame.GameContent().Add("templates/Fixture/Wobbly.yaml", "TextWobble:\n");
        using var game = new HeadlessGame(files);
        var problems = KitListing.Check(ContentAudit.Audit(game.Runtime.Content), Page).ToList();

        Assert.Contains("docs/kit.md:6: TextWobble is in use now; take it off the list", problems);
        Assert.Contains("docs/kit.md:7: there is no component Lantern", problems);
        string[] idle = [.. problems.Where(problem => problem.Contains("in no content")).Select(Named)];
        Assert.Contains("DebugScript", idle); // a row without a reason keeps nothing
        Assert.Contains("GreasePencil", idle); // nor does a row under another heading
        Assert.DoesNotContain("InputTest", idle);
        Assert.DoesNotContain("Door", idle); // placed by content
        Assert.DoesNotContain("PatternHighlight", idle); // made by code
        Assert.DoesNotContain("SaveLoadManager", idle); // made on first use
    }

    [Fact]
    public void CodeIsReadPastEveryKindOfOperandToTheComponentsItAdds() =>
        Assert.Equal([typeof(Made)], ComponentsMadeByCode.Find([typeof(Maker)]));

    /// <summary>
    /// The component's name is the second word of a message, after the page reference.
    /// </summary>
    private static string Named(string problem) => problem.Split(' ')[1];

    private sealed class Made : Component;

    private sealed class Maker : Component
    {
        public long Seed;
        public string Label = "";

        /// <summary>
        /// Puts a 64-bit number, a string, a fraction and branches ahead of the one `AddComponent`
        /// call. The reader has to step over operands of different sizes to reach it; one wrong
        /// length and `Made` could be missed.
        /// </summary>
        public void Build(int kind)
        {
            switch (kind)
            {
                case 0:
                    Seed = 0x1234_5678_9ABC_DEF0;
                    break;
                case 1:
                    Label = $"{kind * 2.5}";
                    break;
                default:
                    Object.AddComponent<Made>();
                    break;
            }
        }
    }
}
