/*
 * Checks that loading resources ahead of time and loading them on demand share one cache,
 * whichever comes first.
 */
namespace Quorvel.Game.Tests;

public sealed class PreloadTests
{
    [Fact]
    public void ThePreloadGoesOnPastAnItemThatWasCachedMeanwhile()
    {
        using var game = TestGame.Bare("children: [{ ResourcesPreload: ~ }]");
        game.Tick();
        game.Tick();

        // The preload's own reading of the first item is in flight now.
        var first = ResourcesPreload.Load<Template>("Colourblind/Symbols/LimeSymbol");
        Assert.NotNull(first);
        // Gives the preload time to pass the item; the same object afterwards means it was not
        // replaced.
        game.Run(5);
        Assert.Same(first, ResourcesPreload.Load<Template>("Colourblind/Symbols/LimeSymbol"));

        var materials = ResourcesPreload.LoadAll(ResourcesPreload.CutoutMaterials);
        Assert.Same(materials, ResourcesPreload.LoadAll(ResourcesPreload.CutoutMaterials));
        // An exact count, so it must be changed whenever a cutout material is added or removed.
        Assert.Equal(179, materials.OfType<Material>().Count());
    }

    [Fact]
    public void ASymbolCanBeAskedForBeforeThePreload()
    {
        // The scene has no preload component, so the symbol has to be loaded on request.
        using var game = TestGame.Bare();
        Assert.NotNull(ZovColour.ColourSymbol(ZovColorNames.Aqua));
    }
}
