using System.Text;

namespace Quorvel.Game;

public static class DialogueExtensions
{
    /// <summary>Replaces typographic ellipses, quotes and dashes with plain ones.</summary>
    public static string ConvertBadChars(this string text) =>
        text.Replace("…", "...")
            .Replace('‘', '\'')
            .Replace('’', '\'')
            .Replace('“', '"')
            .Replace('”', '"')
            .Replace('–', '-')
            .Replace('—', '-');

    /// <summary>Spaces out run-together words: "LeftStick" becomes "Left Stick".</summary>
    public static string ToSentence(this string? text)
    {
        var sentence = new StringBuilder();
        foreach (char letter in text ?? "")
        {
            if (char.IsUpper(letter) && sentence.Length > 0 && sentence[^1] != ' ')
                sentence.Append(' ');
            sentence.Append(letter);
        }
        return sentence.ToString();
    }
}
