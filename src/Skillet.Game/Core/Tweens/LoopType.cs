/*
 * Tells what follows an arrival: rest, the same run again, or a run back.
 */
namespace Skillet.Core.Tweens;

public enum LoopType
{
    None,
    Loop,
    PingPong,
}
