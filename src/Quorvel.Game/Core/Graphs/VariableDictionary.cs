/*
 * Keeps each variable twice: in two parallel lists, where the same index in names and values is
 * one variable, and in a dictionary for lookup by name. OnAfterDeserialize rebuilds the dictionary
 * from the lists, so it has to run before a loaded asset is queried. AddVariable and the methods
 * that take an index update both sides, while the others work on the dictionary alone.
 */
namespace Quorvel.Game;

/// <summary>Named variables of an asset. The two lists are stored; changes made by name last until the next load.</summary>
public class VariableDictionary<T>(string label)
{
    public List<string> names = [];
    public List<T> values = [];

    /// <summary>The name being typed for a new variable while authoring.</summary>
    public string addName = "";
    public readonly string label = label;

    private readonly Dictionary<string, T> variableDictionary = [];

    public Dictionary<string, T> Dictionary => variableDictionary;

    public virtual void OnBeforeSerialize() { }

    public virtual void OnAfterDeserialize()
    {
        variableDictionary.Clear();
        // A repeated name makes Add throw, as does a values list shorter than names.
        for (int i = 0; i < names.Count; i++)
            variableDictionary.Add(names[i], values[i]);
    }

    /// <summary>
    /// An unknown name gives the type's default, so 0 or false may also mean that there is no such
    /// variable.
    /// </summary>
    public T? GetVariable(string name) => variableDictionary.GetValueOrDefault(name);

    public void SetVariable(string name, T value) => variableDictionary[name] = value;

    public void SetVariable(int variableID, T value)
    {
        values[variableID] = value;
        variableDictionary[names[variableID]] = value;
    }

    public void AddVariable(string name, T value)
    {
        if (!variableDictionary.TryAdd(name, value))
            return;

        names.Add(name);
        values.Add(value);
        addName = "";
    }

    public void RemoveVariable(string name) => variableDictionary.Remove(name);

    public void RemoveVariable(int variableID)
    {
        variableDictionary.Remove(names[variableID]);
        names.RemoveAt(variableID);
        values.RemoveAt(variableID);
    }

    public void RenameVariable(int oldNameID, string newName)
    {
        // The new name must be free, so renaming a variable to its present name does nothing
        // either.
        if (variableDictionary.ContainsKey(newName) || !variableDictionary.Remove(names[oldNameID], out T? value))
            return;

        variableDictionary[newName] = value;
        names[oldNameID] = newName;
    }
}
