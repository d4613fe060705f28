namespace Quorvel.Engine;

/// <summary>Something that a canvas draws in its object's rectangle. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>Multiplies <see cref="Colour"/>, so that a menu can highlight an item without losing its colours.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    public RectTransform RectTransform => field ??= Require<RectTransform>();

    internal void Draw(DrawList list, float alpha)
    {
        var colour = Colour * Tint * (Rgba.White with { A = alpha });
        if (!Enabled || colour.A <= 0)
            return;

        list.Matrix = Transform.Matrix;
        Draw(list, RectTransform.Rect, colour);
    }

    internal abstract void Draw(DrawList list, Rect area, Rgba colour);

    protected override void OnBuilt() => _ = RectTransform;
}
