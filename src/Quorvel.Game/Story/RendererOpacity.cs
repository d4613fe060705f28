namespace Quorvel.Game;

internal static class RendererOpacity
{
    /// <summary>Fades any kind of renderer through its material, leaving its own colour alone.</summary>
    public static void SetOpacity(this Renderer renderer, float opacity) =>
        renderer.Material.Colour = renderer.Material.Colour with { A = opacity };
}
