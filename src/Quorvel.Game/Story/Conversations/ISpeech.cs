namespace Quorvel.Game;

/// <summary>Someone who can say a conversation's lines. An empty line ends the talk.</summary>
public interface ISpeech
{
    void SpeakLine(string line, float displayTime);
}
