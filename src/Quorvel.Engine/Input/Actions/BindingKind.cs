/*
 * Says which control enum a Binding's number belongs to; saved bindings contain these names.
 */
namespace Quorvel.Engine;

public enum BindingKind
{
    Key,
    Mouse,
    Pad,
}
