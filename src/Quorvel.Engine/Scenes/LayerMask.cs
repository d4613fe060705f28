/*
 * Packs layer numbers into the bits of an int, built from names and tested by Contains.
 */
namespace Quorvel.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        // Layers 1 and 3 give 2 | 8 = 10. An empty list leaves 0, which contains no layer.
        int bits = 0;
        foreach (string name in names)
            bits |= 1 << Layers.Named(name);
        return new(bits);
    }

    /// <summary>
    /// The shift binds tighter than the &amp;, so layer 3 tests bit value 8.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << (layer & 31)) != 0;

    public bool Contains(SceneObject sceneObject) => Contains(sceneObject.Layer);

    /// <summary>Reads All or a list of layer names.</summary>
    public static LayerMask FromData(DataNode node, ContentLibrary content) =>
        node.IsScalar && node.Text == nameof(All)
            ? All
            : new(node.Items.Aggregate(0, (bits, name) => bits | 1 << content.Project.LayerOf(name)));
}
