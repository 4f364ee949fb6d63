/*
 * Ticks frame jobs, then tweens, then routines, so routines see tweens already advanced; RunFrame
 * leaves PhysicsStep alone.
 */
namespace Skillet.Engine.Timing;

internal sealed class Scheduler
{
    public JobList PhysicsStep { get; } = new();
    public JobList Frame { get; } = new();
    public JobList Tweens { get; } = new();
    public JobList Routines { get; } = new();

    public void RunFrame()
    {
        Frame.Run();
        Tweens.Run();
        Routines.Run();
    }
}
