namespace Quorvel.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between most Chinese and Japanese characters.</summary>
internal static class LineBreaks
{
    private const int FirstEastAsian = 0x2E80;
    private const string NeverFirst =
        " .,!?:;)»。、，．！？：；・）」』】》〉ー～〜々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "(«（「『【《〈";

    public static bool AllowedBetween(int before, int after)
    {
        if (NeverFirst.Contains((char)after) || NeverLast.Contains((char)before))
            return false;
        return before is ' ' or '-' || before >= FirstEastAsian || after >= FirstEastAsian;
    }
}
