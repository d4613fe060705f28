/*
 * Checks which edits of a string table survive when its dictionary is rebuilt from the lists.
 */
namespace Quorvel.Game.Tests;

public sealed class VariableDictionaryTests
{
    [Fact]
    public void OnlyChangesToTheListsOutlastALoad()
    {
        var table = new StringDictionary();
        table.AddVariable("hero", "Zov");
        table.AddVariable("hero", "Vesk");
        table.AddVariable("bird", "pigeon");
        // Index 1 is the bird, as the second hero was refused; this rename is refused too, because
        // the name is taken.
        table.RenameVariable(1, "hero");
        table.RenameVariable(1, "post");
        table.SetVariable("guest", "Nan");
        Assert.Equal("Nan", table.GetVariable("guest"));

        table.OnAfterDeserialize();
        Assert.Equal(new Dictionary<string, string> { ["hero"] = "Zov", ["post"] = "pigeon" }, table.Dictionary);
    }
}
