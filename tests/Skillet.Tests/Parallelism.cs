using Xunit.Sdk;
using Xunit.v3;

// Every test plays its own game, and a game belongs to the thread that made it, so the cases of one class, theory rows
// included, run side by side as well as the classes do. A long class no longer holds up the end of the run.
[assembly: Parallelization(Mode = ParallelMode.All)]
