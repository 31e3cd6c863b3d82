/*
 * Says what ends a Wait; a plain frame is RealSeconds of zero.
 */
namespace Quelbrin.Platform.Time;

internal enum WaitKind
{
    RealSeconds,
    Seconds,
    Condition,
    Step,
    EndOfFrame,
}
