namespace Quorvel.Game;

/// <summary>The three tables of the save file. A key may stand in more than one.</summary>
public sealed class SaveData
{
    public readonly Dictionary<string, int> SavedInt = [];
    public readonly Dictionary<string, float> SavedFloat = [];
    public readonly Dictionary<string, string> SavedString = [];
}
