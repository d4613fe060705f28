/*
 * Names the moments of a contact, which ReceiveContact matches to a component's handlers.
 */
namespace Quorvel.Engine;

internal enum ContactCall
{
    Enter,
    Stay,
    Exit,
}
