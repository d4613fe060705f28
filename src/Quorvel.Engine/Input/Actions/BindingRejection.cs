/*
 * Tells BindingRejected whether the action itself or another in its set holds the control.
 */
namespace Quorvel.Engine;

public enum BindingRejection
{
    DuplicateOnAction,
    DuplicateInSet,
}
