/*
 * Accepts a request to update a conversation as a no-op.
 */
namespace Quorvel.Game;

public sealed class SwitchConversationOnEvent : Component
{
    public void UpdateConversation() { }
}
