/*
 * Tells one kind of content name apart by its type alone.
 */
namespace Quorvel.Engine;

public sealed class SoundEventAttribute : ContentNameAttribute;
