/*
 * Adds no members to ContentNameAttribute, only a type to tell apart.
 */
namespace Quorvel.Engine;

public sealed class TextIdAttribute : ContentNameAttribute;
