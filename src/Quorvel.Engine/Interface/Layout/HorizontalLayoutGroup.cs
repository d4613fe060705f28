/*
 * Lays the active children side by side about the group's middle. Arrange first has Measure fit
 * the texts to their words and add up the widths, then places the members from the left edge of
 * that total. The group takes the tallest member's height and keeps its own width.
 */
namespace Quorvel.Engine;

/// <summary>Centres its children in a row. A text gets the width of its words.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    private static readonly Vector2 Centre = new(0.5f);

    internal override void Arrange()
    {
        var size = Measure();
        float left = -size.X / 2;
        foreach (var child in Transform.Children)
        {
            if (Member(child) is not { } member)
                continue;

            Place(member, Centre, new Vector2(left + member.Size.X / 2, 0));
            left += member.Size.X + Spacing;
        }
        Own.Size = Own.Size with { Y = size.Y };
    }

    private Vector2 Measure()
    {
        // Starting one gap short leaves none after the last member: with Spacing 10, widths 100
        // and 50 give -10 + 110 + 60 = 160, and centres at -30 and 55.
        var size = new Vector2(-Spacing, 0);
        foreach (var child in Transform.Children)
        {
            if (Member(child) is not { } member)
                continue;

            if (member.GetComponent<Text>() is { } text)
                member.Size = member.Size with { X = text.PreferredSize.X };
            size = new Vector2(size.X + member.Size.X + Spacing, MathF.Max(size.Y, member.Size.Y));
        }
        return size;
    }
}
