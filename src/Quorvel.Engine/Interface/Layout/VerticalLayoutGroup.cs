/*
 * Walks down the active children with a running height, and ends by taking that height itself.
 */
namespace Quorvel.Engine;

/// <summary>Stacks its children from the top, each as wide as itself.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    private static readonly Vector2 TopCentre = new(0.5f, 1);

    internal override void Arrange()
    {
        float used = 0;
        foreach (var child in Transform.Children)
        {
            if (Member(child) is not { } member)
                continue;

            // The width comes first, since a nested group may hand it on, and its Arrange settles
            // the height that placing needs.
            member.Size = member.Size with { X = Own.Rect.Width };
            member.GetComponent<LayoutGroup>()?.Arrange();
            Place(member, TopCentre, new Vector2(0, -used - member.Size.Y / 2));
            used += member.Size.Y + Spacing;
        }
        // Takes off the gap after the last member; without members that could go below 0.
        Own.Size = Own.Size with { Y = MathF.Max(0, used - Spacing) };
    }
}
