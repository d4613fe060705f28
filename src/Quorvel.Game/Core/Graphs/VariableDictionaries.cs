/*
 * Closes the generic variable store over four value types, each with a fixed label.
 */
namespace Quorvel.Game;

public sealed class BoolDictionary() : VariableDictionary<bool>("Booleans");

public sealed class IntDictionary() : VariableDictionary<int>("Integers");

public sealed class FloatDictionary() : VariableDictionary<float>("Floats");

public sealed class StringDictionary() : VariableDictionary<string>("Strings");
