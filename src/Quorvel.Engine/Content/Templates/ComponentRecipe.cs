namespace Quorvel.Engine;

/// <param name="Key">The type's name, with a "#suffix" when an object has several of one type.</param>
internal sealed record ComponentRecipe(DataNode Key, Type Type)
{
    public OrderedDictionary<string, (DataNode Key, DataNode Value)> Fields { get; } = [];
}
