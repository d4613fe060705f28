/*
 * Keeps a conversation's variables in four tables, one for each value type, and passes each get or
 * set to the table of its type. The same name can therefore stand in two tables with unrelated
 * values.
 */
namespace Quorvel.Game;

public sealed partial class Conversation
{
    /// <summary>
    /// A further table would also need its place in ConversationFile's Write and Read and in
    /// OnAfterDeserialize, or its values would be lost on the way through the asset.
    /// </summary>
    public BoolDictionary localBools = new();
    public IntDictionary localInts = new();
    public FloatDictionary localFloats = new();

    /// <summary>A line says one of these by writing its name after a percent sign.</summary>
    public StringDictionary localString = new();

    public void SetBool(string name, bool value) => localBools.SetVariable(name, value);

    public void SetInt(string name, int value) => localInts.SetVariable(name, value);

    public void SetFloat(string name, float value) => localFloats.SetVariable(name, value);

    public void SetString(string name, string value) => localString.SetVariable(name, value);

    public bool GetBool(string name) => localBools.GetVariable(name);

    public int GetInt(string name) => localInts.GetVariable(name);

    public float GetFloat(string name) => localFloats.GetVariable(name);

    public string? GetString(string name) => localString.GetVariable(name);

    public Dictionary<string, bool> GetBoolVariables() => localBools.Dictionary;

    public Dictionary<string, int> GetIntVariables() => localInts.Dictionary;

    public Dictionary<string, float> GetFloatVariables() => localFloats.Dictionary;

    /// <summary>
    /// LineNode goes through these pairs to fill in a line; the other three tables play no part in
    /// that.
    /// </summary>
    public Dictionary<string, string> GetStringVariables() => localString.Dictionary;
}
